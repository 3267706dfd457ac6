namespace Zedaz.LocalServer.Purchases;

/// <summary>
/// Puts what <c>static IEnumerable&lt;Goods&gt; Name()</c> returns into the <see cref="Catalog"/>, so that a feature sells its goods
/// from its own folder and every way of paying grants them alike.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class SellsAttribute : Attribute;

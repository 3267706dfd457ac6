using ServerCatalog = Zedaz.LocalServer.Purchases.Catalog;

namespace Zedaz.Client.Tests;

public sealed class ActionEffectPreviewTests : PopupTest
{
    /// <summary>The bag and the goods' detail preview what was bought, so every action effect on sale needs its set.</summary>
    [Fact]
    public void Every_action_effect_on_sale_can_be_previewed()
    {
        ZKWAddressable.OnCreateInstance();
        var preview = Templates.Instantiate<ActionEffectPreviewUI>(ActionEffectPreviewUI.Key);
        var sold = ServerCatalog.All.Select(goods => goods.EffectCode).Where(code => code.StartsWith("action_", StringComparison.Ordinal)).Distinct().ToList();
        Assert.Contains("action_firework", sold);

        foreach (var code in sold)
        {
            preview.SetActionEffect(code);
            RunUntil(() => !preview.IsBlocked);
            Step();
            Assert.Single(preview.Node.Subtree(includeInactive: false), node => node.Name == "Reaction");
        }
    }
}

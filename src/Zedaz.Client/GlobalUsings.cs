global using System.Numerics;
global using Zedaz.Client.Connection;
global using Zedaz.Client.Foundation;
global using Zedaz.Client.Portal;
global using Zedaz.Client.UI;
global using Zedaz.Engine;
global using Zedaz.Protocol;

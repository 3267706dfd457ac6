global using Zedaz.Client.Connection;
global using Zedaz.Client.Foundation;
global using Zedaz.Client.Portal;
global using Zedaz.Protocol;

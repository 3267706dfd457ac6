global using System.Text.Json.Nodes;
global using Zedaz.LocalServer.Accounts;
global using Zedaz.LocalServer.Api;
global using Zedaz.LocalServer.Switches;
global using Zedaz.LocalServer.Web;

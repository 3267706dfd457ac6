global using Zedaz.Protocol;
global using Wire = qzt.wjt.protocol;

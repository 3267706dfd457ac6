global using WJT;
global using Zedaz.Protocol;
global using FromGateway = qzt.wjt.protocol.user_gateway_to_client;
global using ToGateway = qzt.wjt.protocol.client_to_user_gateway;
global using Wire = qzt.wjt.protocol;

// The tests look at the process's threads, so they cannot share it.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

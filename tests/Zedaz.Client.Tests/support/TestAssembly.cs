// The game's managers are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
[assembly: TestFramework("Zedaz.Client.Tests.MainThreadFramework", "Zedaz.Client.Tests")]

// The game's managers are process-wide.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

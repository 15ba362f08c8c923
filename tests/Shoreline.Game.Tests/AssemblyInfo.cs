// the game keeps run-wide state in statics (mission counters, flags), so tests take turns
[assembly: CollectionBehavior(DisableTestParallelization = true)]

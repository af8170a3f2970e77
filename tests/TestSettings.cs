// There is one engine per process and the game has static state, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

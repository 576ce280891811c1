// The engine's state is static, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

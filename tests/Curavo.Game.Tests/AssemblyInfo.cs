// The engine's state is static: one game at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

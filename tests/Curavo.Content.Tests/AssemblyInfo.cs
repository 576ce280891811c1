// The check of ability texts loads a language into the game's one text store.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The servers that these tests start share the machine's cores and, on PostgreSQL, one database.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

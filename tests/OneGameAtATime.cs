// The rules keep some state in static fields, so only one game can run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

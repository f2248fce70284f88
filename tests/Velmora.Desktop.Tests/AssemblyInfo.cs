// The engine is a process-wide singleton driven from one thread, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

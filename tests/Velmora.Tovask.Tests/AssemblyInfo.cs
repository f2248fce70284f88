// The engine runs one host at a time on one thread, so these tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

// The engine and the app layer are process-wide singletons driven from one thread, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

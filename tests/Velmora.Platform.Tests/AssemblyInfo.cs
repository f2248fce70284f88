// The service registry and the engine's log stream are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

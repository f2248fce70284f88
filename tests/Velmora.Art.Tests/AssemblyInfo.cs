// The art cache and the engine's text measurer are process-wide, so tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

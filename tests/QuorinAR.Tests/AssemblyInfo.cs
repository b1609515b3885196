// The app's managers keep static instances, so its tests run one at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

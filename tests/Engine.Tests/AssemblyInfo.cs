// One engine host exists at a time, so the tests run one after another.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

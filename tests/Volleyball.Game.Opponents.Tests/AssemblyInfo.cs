// The engine and the game keep static state, so their runs cannot overlap.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

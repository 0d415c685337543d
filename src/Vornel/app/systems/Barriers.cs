/// <summary>Where the active game's view-layer systems are inserted: after reachability, before the modal stack.</summary>
public sealed class ViewBarrier : Feature;

/// <summary>Where the active game's late systems are inserted: after the frame's events and cleanups.</summary>
public sealed class AfterEventsBarrier : Feature;

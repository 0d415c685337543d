/// <summary>The parts of the root system tree a game switch works on.</summary>
/// <param name="Root">The whole tree: the switch runs one extra pass of it and commits it.</param>
/// <param name="ViewBarrier">Where the game module's view-barrier systems go.</param>
/// <param name="AfterEventsBarrier">Where the game module's after-events systems go.</param>
public sealed record GameSwitchTree(Systems Root, Systems ViewBarrier, Systems AfterEventsBarrier);

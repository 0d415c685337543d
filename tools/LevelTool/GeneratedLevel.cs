/*
 * Pairs a level with a swipe sequence that paints its floor.
 */
using Zelvra;

namespace LevelTool;

internal sealed record GeneratedLevel(LevelDataJson Level, Direction[] Solution);

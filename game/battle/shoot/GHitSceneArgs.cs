namespace Bonkyard.Game;

/// <param name="localCharaterKey">The player's character.</param>
/// <param name="slevelRowData">The outer level, with an entry in each of its lists for every inner one.</param>
public sealed record GHitSceneArgs(int localCharaterKey, SlevelRowData slevelRowData);

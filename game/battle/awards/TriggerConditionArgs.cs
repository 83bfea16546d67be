namespace Bonkyard.Game;

/// <summary>A line of a result panel: a feat, the gold that it pays each time, and how often it was done.</summary>
public sealed record TriggerConditionArgs(Sprite? icon, string desc, int gold, int count);

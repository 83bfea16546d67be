namespace Bonkyard.Server;

/// <param name="Port">On loopback; 0 takes any free one.</param>
/// <param name="DataFolder">Where the saves are kept.</param>
/// <param name="AssetFolder">Built content, laid out as it ships with the game.</param>
/// <param name="InEu">What the EU check answers.</param>
public sealed record ServerOptions(int Port, string DataFolder, string AssetFolder, bool InEu = false);

/*
 * Registers two of the game's handlers after the base module has initialized itself.
 */
namespace Bonkyard.Game;

public sealed class GMsgHandleModule : TMsgHandleModule
{
    public override void Initialize()
    {
        base.Initialize();
        AddLogic(new GOpenSystemHandle());
        AddLogic(new GDailyChallengeHandle());
    }
}

namespace Bonkyard.Game;

internal static class Turns
{
    extension(GBattleScene scene)
    {
        /// <summary>The character on turn, while a person controls it and its throw has yet to begin.</summary>
        public GSceneCharacter? HumanToThrow =>
            scene is { currentOperate: EOperate.Adjust, takesThrows: true, currentCharacter: { } thrower }
            && thrower.IsIn<GManualState>() && !thrower.IsIn<GCharacterThrowState>() ? thrower : null;
    }
}

namespace Bonkyard.Game;

/// <summary>A character in a menu, where it idles, and shows off when it is asked to.</summary>
public sealed class GUICharacter(int key) : GCharacter(key)
{
    protected override TGameObjectMachine CreateMachine() => new GUICharacterMachine(this);
}

namespace Bonkyard.Game;

/// <summary>The pipeline of one of the game's scenes, which brings the assets of that scene with it.</summary>
public class GSceneLoader(string sceneBundlePath) : TSceneLoader(sceneBundlePath);

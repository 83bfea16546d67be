using Bonkyard.Game;

namespace Bonkyard.Playtest;

/// <summary>The points of a fighter that are worth aiming at.</summary>
public static class Targets
{
    extension(GSceneCharacter character)
    {
        public Vector3 Head => Middle(character.bodyInfo!.highDamageRigidbodyList[0]);

        /// <summary>Low enough that a flat throw passes under the chin.</summary>
        public Vector3 Belly => Middle(character.bodyInfo!.pevlisRigidbody);
    }

    private static Vector3 Middle(Rigidbody part) => part.Node.GetBelow<Collider>()!.Bounds.Center with { Z = 0 };
}

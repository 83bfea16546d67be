/*
 * Holds one bit mask per layer, in which bit b says whether that layer collides with layer b.
 */
namespace Bonkyard.Platform;

/// <summary>Which pairs of layers collide. At first all do.</summary>
public sealed class LayerMatrix
{
    public const int LayerCount = 32;

    private readonly int[] _partners = new int[LayerCount];

    public LayerMatrix() => SetAll(true);

    public bool Collide(int a, int b) => PartnersOf(a).Contains(b);

    public LayerMask PartnersOf(int layer) => new(_partners[layer]);

    public void Set(int a, int b, bool collide)
    {
        // Both masks change, so the order of a pair never matters: Set(1, 3, false) clears bit 3
        // of layer 1 and bit 1 of layer 3.
        _partners[a] = collide ? _partners[a] | (1 << b) : _partners[a] & ~(1 << b);
        _partners[b] = collide ? _partners[b] | (1 << a) : _partners[b] & ~(1 << a);
    }

    public void SetAll(bool collide) => Array.Fill(_partners, collide ? ~0 : 0);
}

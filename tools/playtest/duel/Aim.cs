namespace Bonkyard.Playtest;

/// <summary>A throw as the HUD shows it: the power in percent, in steps of five, and the degrees above level.</summary>
public readonly record struct Aim(int Power, float Angle)
{
    public const int LeastPower = 20, FullPower = 100, PowerStep = 5;

    public Aim Off(float degrees) => this with { Angle = Angle + degrees };
}

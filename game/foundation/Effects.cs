namespace Bonkyard.Game;

/// <summary>The rows of the effect sheet that code plays by key.</summary>
[RowsOf<EffectSheetData>]
public static class Effects
{
    public const int Stars = 10001;
    public const int Hit = 10002;
    public const int Sparks = 10004;
    public const int FuryGround = 10005;
    public const int FuryAura = 10008;
    public const int LightDust = 10009;
    public const int MediumDust = 10010;
    public const int HeavyDust = 10011;

    /// <summary>Over the head of a character that hops aside.</summary>
    public const int Hop = 20001;

    /// <summary>The hall's effects have all the keys from this one to <see cref="LastOfHall"/>.</summary>
    [RowsOf<EffectSheetData>(Through = LastOfHall)]
    public const int FirstOfHall = 30001;

    public const int LastOfHall = 30013;
}

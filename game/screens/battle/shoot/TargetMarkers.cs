namespace Bonkyard.Game;

/// <summary>A shoot level's marker also gives the target's height, and stays while the ball is on its way there.</summary>
public sealed class TargetMarkers(AimingView view) : OpponentMarkers(view)
{
    private readonly Text _left = view.left_distance_text, _right = view.right_distance_text;
    private (int Height, int Distance)? _numbers;
    private string _written = "";

    /// <summary>Of the target, above the player.</summary>
    public float Height { get; set; }

    protected override void Describe(EStance side, int distance)
    {
        Show(side);
        int height = (int)MathF.Ceiling(Height);
        if (_numbers != (height, distance))
            (_numbers, _written) = ((height, distance), TTools.GetLanguageText(ShootTexts.HeightAndDistance, height, distance));
        (side == EStance.Right ? _right : _left).Value = _written;
    }
}

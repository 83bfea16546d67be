/*
 * Turns the point that StartOperate chose into _targetPower and _targetAngle, toward which
 * DoUpdate then eases the aim. CalculateAngleAndPower draws either a lob, whose angle is drawn and
 * power solved, or a flat throw, whose power is drawn and angle solved. A lob that runs out of
 * tries falls back to CalculateFromSpeed. Both read _localShotOffPoint and _targetThroughPoint,
 * which must be set first.
 */
namespace Bonkyard.Game;

// Two ways to a throw through the chosen point: draw the angle and solve the power, or the other way round.
public sealed partial class GAIAdjustState
{
    /// <summary>The scene in which the computer never lobs.</summary>
    [RowsOf<SceneSheetData>]
    private const int FlatThrowScene = 10002;

    private const int LobPercent = 66;
    private const int MostTries = 201;
    private const float LowestLob = 40;
    private const float HighestLob = 70;

    /// <summary>More than a throw can have, so a lob that needs nearly this much falls short.</summary>
    private const float StrongestLob = 160;

    private const float CeilingSweep = 50;
    private const float LeastPower = 52;

    // After so many draws that were out of reach, the strongest power that can be drawn grows by so much.
    private const int TriesPerRaise = 5;
    private const float PowerRaise = 10;

    private const float FarthestAngle = 45;

    private static readonly LayerMask _ceiling = LayerMask.Of(GDefine.Layer_Ceiling);

    /// <summary>
    /// Rises to each power that failed and lasts across the re-aims of a turn, until DoLeave resets
    /// it.
    /// </summary>
    private float _tempMinPower = LeastPower;

    /// <summary>
    /// Converts between impulse and speed; without a body the mass is 1, so the two are equal.
    /// </summary>
    private float propMass => computer.currentProp?.rigidBody?.Mass ?? 1;

    /// <summary>Whether a throw meets something on those layers within so long a path.</summary>
    [KeptOnPurpose("It logs the prop's radius at error level at every sweep: a trace of the computer's thinking, not a fault.")]
    public bool CheckNextHit(float angle, float power, GProp? prop, Vector3 outPoint, float distance, LayerMask targetLayer)
    {
        if (prop is not { rigidBody: { } body })
            return false;
        float radius = (body.Get<PropRayInfo>()?.boxSize ?? 0) / 2;
        Log.Error($"radius = {radius}");
        // The walk starts at the throw's speed, impulse over mass, and sweeps a sphere of half the
        // prop's box size, scaled by its node.
        for (var walk = new FlightWalk(outPoint, computer.stance.Aim(angle) * power / body.Mass); walk.Travelled < distance; walk.Step())
        {
            if (walk.CastSphere(radius * prop.node.LocalScale.X, targetLayer, out _))
                return true;
        }

        return false;
    }

    public void CalculateAngleAndPower()
    {
        // Draws of 0 to 65 lob, unless the scene is FlatThrowScene.
        if (Dice.Range(0, 100) >= LobPercent || computer.battleScene?.rowData.key == FlatThrowScene)
            CalculateFromSpeed(isHigh: false);
        else
            CaulateFromHighAngle();
    }

    public void CaulateFromHighAngle()
    {
        for (int i = 0; i < MostTries; i++)
        {
            if (TryLob())
                return;
        }

        CalculateFromSpeed(isHigh: true);
    }

    [KeptOnPurpose("It logs each angle that it rejects at error level: a trace of the computer's thinking, not a fault.")]
    private bool TryLob()
    {
        float rise = Dice.Range(LowestLob, HighestLob);
        // A limit of 0 means none. With a limit of 50, a draw of 65 becomes 50 and one of 45
        // stays.
        int limit = computer.battleScene?.AIMaxAngle ?? 0;
        if (limit > 0)
        {
            T.Trace("最高角度受限制");
            rise = MathF.Min(rise, limit);
        }

        // The solver's angle is mirrored for the right stance: a rise of 60 goes in as 60 on the
        // left and 120 on the right.
        float fromRight = computer.stance == EStance.Left ? rise : 180 - rise;
        _targetAngle = rise * computer.stance.Facing;
        _targetPower = GTools.GetSpeedFromAngle(_localShotOffPoint, _targetThroughPoint, fromRight) * propMass;
        if (_targetPower > StrongestLob
            || (limit > 0 && CheckNextHit(_targetAngle, _targetPower, computer.currentProp, _localShotOffPoint, CeilingSweep, _ceiling)))
        {
            Log.Error($"{_targetAngle}°根本无法击中对方……");
            return false;
        }

        if (T.logEnable)
        {
            Log.Info($"AI 算出力度:{_targetPower}");
            Log.Info($"AI 算出角度:{_targetAngle}");
        }

        // A zero, negative or NaN power also counts as a failed draw.
        return _targetPower > 0;
    }

    public void CalculateFromSpeed(bool isHigh)
    {
        for (int misses = 0; misses < MostTries; misses++)
        {
            // The division is of integers: misses 0 to 4 add nothing, 5 to 9 add 10, and miss 12
            // adds 20.
            _targetPower = Dice.Range(_tempMinPower, GDefine.throw_max_force + misses / TriesPerRaise * PowerRaise);
            float speed = _targetPower / propMass;
            _targetAngle = GTools.GetAngleFromPower(_localShotOffPoint, _targetThroughPoint, speed, Physics.Gravity.Y, isHigh).X;
            if (T.logEnable)
                Log.Info($"AI 算出角度:{_targetAngle}");
            // An angle of exactly 0 is taken as no solution, like one that is not finite.
            if (_targetAngle != 0 && float.IsFinite(_targetAngle))
                return;
            // The failed power becomes the lower bound, so later draws do not go back to weaker
            // throws.
            _tempMinPower = _targetPower;
        }

        Log.Error($"No throw reaches {_targetThroughPoint}, so the computer throws as far as it can.");
        (_targetPower, _targetAngle) = (GDefine.throw_max_force, FarthestAngle * computer.stance.Facing);
    }
}

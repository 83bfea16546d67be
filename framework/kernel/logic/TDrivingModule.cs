namespace Tessaro;

/// <summary>A module that drives every logic that is registered with it.</summary>
public abstract class TDrivingModule : TModule
{
    public override bool AddLogic(TLogic? logic, bool replaceParent = true)
    {
        if (logic is null || !base.AddLogic(logic, replaceParent))
            return false;
        AddToDirveList(logic);
        return true;
    }
}

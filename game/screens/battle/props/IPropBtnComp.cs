namespace Bonkyard.Game;

/// <summary>A button that sells the player some help during a battle.</summary>
public interface IPropBtnComp
{
    /// <summary>For a new battle: no uses yet.</summary>
    void Reset();

    /// <summary>The price of the next use.</summary>
    int GetCostNum();

    bool CheckIsEnoughCost();

    /// <summary>Takes the price from the save, and reports it.</summary>
    void Cost();

    void AddUsedCount();
}

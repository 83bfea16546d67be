namespace Bonkyard.Game;

/// <summary>A small widget that its screen refreshes when it opens, and destroys with itself.</summary>
public interface ILogic
{
    void Init();

    void Refresh();

    void DoDestroy();
}

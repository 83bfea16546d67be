/*
 * Writes the states of each state machine in dirveList on the GUI, as long as there is a camera.
 * DoOnGUI picks an anchor for each machine, LabelStates stacks its lines there, and Label centres
 * each line.
 */
namespace Bonkyard.Game;

// The debug labels that show each character's states.
public abstract partial class GBattleScene
{
    private const int LabelHeight = 20;
    private const int LabelGap = 2;
    private const float LabelLetterWidth = LabelHeight * 0.6f;

    private static readonly GuiStyle _trunkLabel = new(Color.Red, LabelHeight);
    private static readonly GuiStyle _branchLabel = new(Color.Yellow, LabelHeight);

    public override void DoOnGUI()
    {
        base.DoOnGUI();
        if (camera is null)
            return;
        foreach (var logic in dirveList)
        {
            if (logic is not TGameObject { machine: { } machine } labelled)
                continue;
            var point = labelled is TCamera ? Screen.Size / 2 : camera.WorldToScreen(labelled.node.Position).XY;
            // Projected heights count up from the bottom and GUI heights down from the top, so Y
            // is turned over.
            LabelStates(machine, point with { Y = Screen.Height - point.Y });
        }
    }

    private static void LabelStates(TStateMachine machine, Vector2 anchor)
    {
        if (machine.trunkState is { } trunk)
            Label($"trunk:{trunk},phase:{trunk.phase}", anchor, _trunkLabel);
        foreach (var branch in machine.branchStates)
        {
            // A smaller Y is higher on the GUI, so above a trunk the branches climb 20 + 2 = 22 at
            // a time.
            anchor.Y -= (machine.trunkState is null ? 0 : LabelHeight) + LabelGap;
            Label($"branch:{branch.GetType().Name},phase:{branch.phase}", anchor, _branchLabel);
        }
    }

    private static void Label(string text, Vector2 centre, GuiStyle style)
    {
        var size = new Vector2(text.Length * LabelLetterWidth, LabelHeight);
        World.Current.Gui.Label(new Rect(centre - size / 2, size), text, style);
    }
}

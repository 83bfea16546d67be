using Bonkyard.Desktop;
using Bonkyard.Game;
using Tessaro;

namespace Bonkyard.Playtest;

/// <summary>A player without a plan or any patience. It has dice of its own, so a seed always makes the same mischief.</summary>
public sealed class Monkey
{
    private const int LongestJumpHours = 72;
    private const int FramesInABlink = 12;
    private const float ScreenWidth = 720, ScreenHeight = 1280;

    /// <summary>A name that it types to sign in, for which another machine may have left a save in the cloud.</summary>
    public const string Account = "Bruno";

    private static readonly string[] Typed = ["Pip", Account, "../..", " ", "小明"];

    private readonly HeadlessGame _game;
    private readonly SeededRandom _dice;
    private readonly Action[] _whims;
    private readonly Dictionary<Button, int> _clicks = [];
    private int _frames;

    public Monkey(HeadlessGame game, int seed)
    {
        (_game, _dice) = (game, new SeededRandom(seed));
        game.Stepped += () => _frames++;
        (Action Whim, int Weight)[] whims =
        [
            (ClickAButton, 20), (ClickSeveralAtOnce, 6), (() => game.Click(Anywhere()), 4), (Drag, 5), (Throw, 14), (Dawdle, 8),
            (LoseTheFocus, 2), (Minimise, 1), (JumpTheClock, 1), (Type, 2),
        ];
        _whims = [.. whims.SelectMany(entry => Enumerable.Repeat(entry.Whim, entry.Weight))];
    }

    private bool IsOnHud => _game.Dialog is null && Navigator.Front is GGamingPanel or GShootGamePanel;

    public void Play(double minutes)
    {
        for (double end = _frames + minutes * 60 * Clock.FramesPerSecond; _frames < end;)
        {
            _dice.Pick(_whims)();
            Blink();
        }
    }

    private Vector2 Anywhere() => new(_dice.Range(0, ScreenWidth), _dice.Range(0, ScreenHeight));

    private void Blink() => _game.Run(_dice.Range(0, FramesInABlink));

    /// <summary>With a free hand on the pause button, no battle would ever come to its end.</summary>
    private bool HoldsBack() => IsOnHud && _dice.Fraction() < 0.9f;

    private List<Button> Clickable()
    {
        var (front, buttons) = (_game.World.Front, new List<Button>());
        foreach (var button in front.Enabled<Button>())
        {
            if (front.Ui.Reaches(button, button.RectNode.ScreenRect.Center))
                buttons.Add(button);
        }

        return buttons;
    }

    /// <summary>Of two buttons it takes the less worn, and so gets into the corners.</summary>
    private void ClickAButton()
    {
        if (HoldsBack() || Clickable() is not [_, ..] buttons)
            return;
        var button = new[] { _dice.Pick(buttons), _dice.Pick(buttons) }.MinBy(_clicks.GetValueOrDefault)!;
        _clicks[button] = _clicks.GetValueOrDefault(button) + 1;
        _game.Click(button);
    }

    /// <summary>Double clicks, and clicks on a screen that the first of them has already sent away.</summary>
    private void ClickSeveralAtOnce()
    {
        var places = Clickable().ConvertAll(button => button.RectNode.ScreenRect.Center);
        if (places is [] || HoldsBack())
            return;
        var place = _dice.Pick(places);
        for (int left = _dice.Range(2, 5); left > 0; left--)
        {
            _game.Click(place);
            place = _dice.Fraction() < 0.5f ? place : _dice.Pick(places);
        }
    }

    /// <summary>Now and then something else happens before it lets go.</summary>
    private void Drag()
    {
        _game.Press(Anywhere());
        _game.Glide(Anywhere(), _dice.Range(1, FramesInABlink));
        if (_dice.Fraction() < 0.2f)
            _dice.Pick<Action>([LoseTheFocus, Minimise, Dawdle])();
        _game.Release();
    }

    /// <summary>A pull that would hit at the power that is set, as wild throws alone would hardly ever win.</summary>
    private void Throw()
    {
        if (!IsOnHud || GSceneModule.currentBattle is not { opponentCharacter: { } target } || !_game.IsPlayersTurn
            || AimSolver.ClearAims(_game.Battle.currentCharacter!, target.Head) is not [_, ..] aims)
            return;
        var aim = _dice.Pick(aims);
        _game.SetPower(aim.Power);
        if (GSceneModule.currentBattle?.currentCharacter is null)
            return;
        _game.Pull(aim.Angle);
        _game.Release();
    }

    private void Dawdle() => _game.RunSeconds(_dice.Range(0, _dice.Fraction() < 0.02f ? 40f : 1.5f));

    private void LoseTheFocus()
    {
        App.ReportFocus(false);
        Blink();
        App.ReportFocus(true);
    }

    private void Minimise()
    {
        App.ReportFocus(false);
        App.ReportPause(true);
        if (_dice.Fraction() < 0.5f)
            JumpTheClock();
        App.ReportPause(false);
        App.ReportFocus(true);
    }

    private void JumpTheClock() => _game.Calendar.UtcNow += _dice.Fraction() < 0.1f
        ? TimeSpan.FromDays(_dice.Range(-400, 400))
        : TimeSpan.FromHours(_dice.Range(-LongestJumpHours / 2, LongestJumpHours));

    private void Type()
    {
        if (_game.Dialog is LoginDialog)
            _game.World.Front.Input.PostText(_dice.Pick(Typed));
    }
}

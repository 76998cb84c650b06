/*
 * Plays one life by drawing weighted random acts until a frame limit, a requested quit or a fault
 * ends it. The constructor boots the game on the disk and clock of the given MonkeyLife, and Live
 * plays it and returns the record from which the next life can go on. An exception while playing
 * does not escape Live but becomes the Fault of that record.
 */
using Duskmere.Assassin;
using Orvane.Ads.Adapter;
using Orvane.Core;

namespace Duskmere.Harness;

/// <summary>One run of the game, from its start to a quit or a kill, in the hands of a careless player.</summary>
internal sealed class Monkey
{
    private readonly MonkeyLife _life;
    private readonly RandomStream _dice;
    private readonly Driver _game;
    private readonly (int Weight, Action Act)[] _acts;

    public Monkey(MonkeyLife life)
    {
        _life = life;
        // The frames played so far are mixed in, so a later life of the same seed draws
        // differently, yet the same seed and frames give the same dice. The game's own seed is the
        // first draw, so an added or moved draw changes all that follow.
        _dice = new(unchecked(life.Seed * 7_368_787 + life.FramesPlayed));
        var host = new HeadlessHost { Disk = life.Disk, RandomSeed = _dice.Range(0, int.MaxValue) };
        host.Now = life.Clock ?? host.Now;
        _game = life.FramesPlayed == 0 ? StartFirstLife(host) : Driver.Boot(host);
        _acts =
        [
            (30, () => _game.Click(SomeControl() ?? SomeCharacter() ?? Anywhere())),
            (20, () => _game.Click(SomeCharacter() ?? Anywhere())),
            (10, () => _game.Click(Anywhere())),
            (8, DoubleClick),
            (4, ClickTwoControls),
            (8, () => _game.Drag(Anywhere(), Anywhere(), _dice.Range(0.05f, 1))),
            (2, () => InputDevice.Scroll(_dice.Range(-3, 4))),
            (2, () => _game.PressKey(Key.Escape)),
            (1, () => _game.Type(_dice.Pick(["duskmere", "등불", "<color=", "{0}"]))),
            (12, () => _game.Play(_dice.Range(0.2f, 2.5f))),
            (2, () => _game.Step(1, _dice.Range(0.1f, 2))),
            (1, GoToBackground),
            (1, () => host.Now += TimeSpan.FromHours(_dice.Range(-30f, 40f))),
            (1, ChangeAdverts),
        ];
    }

    public MonkeyLife Live()
    {
        // The frames left to the whole series cap this life. The limit is tested only between
        // acts, so a long act can overrun it.
        var lastFrame = Math.Min(_dice.Range(3_000, 30_000), _life.FrameLimit - _life.FramesPlayed);
        var watch = new FaultWatch(_game);
        string? fault = null;
        int? stageAtQuit = null;
        try
        {
            if (_life.StageAtQuit is { } before)
            {
                _game.WaitUntil(() => User.IsInitialize);
                if (User.Stage < before)
                    throw new InvalidOperationException(
                        $"The game quit at level {before} and restarted at {User.Stage}."
                    );
            }
            while (Time.Frame < lastFrame && !Platform.IsQuitRequested)
            {
                Choose()();
                watch.Check();
            }
            // Half of the lives that end without a fault quit properly. The others leave
            // StageAtQuit null, so the next life does not compare its level with this one's.
            if (_dice.Value < 0.5f)
            {
                _game.Quit();
                stageAtQuit = User.Stage;
            }
        }
        catch (Exception exception)
        {
            fault =
                $"In {string.Join(" + ", Scenes.Loaded)} at level {User.Stage}: {(exception is InvalidOperationException ? exception.Message : exception)}";
        }
        return _life with
        {
            Clock = _game.Host.Now,
            FramesPlayed = _life.FramesPlayed + Time.Frame,
            Fault = fault,
            StageAtQuit = stageAtQuit,
        };
    }

    /// <summary>
    /// The starting stage and coins are saved at once, so they are on the disk before the first
    /// act. Stage 1 starts with no coins, and stage 5 with four times the draw.
    /// </summary>
    private Driver StartFirstLife(HeadlessHost host)
    {
        var game = Driver.Boot(host);
        game.Step();
        (User.Stage, User.Coin) = (_life.Stage, (_life.Stage - 1) * _dice.Range(0, 500));
        User.Save();
        return game;
    }

    private Action Choose()
    {
        // Each weight is taken from the draw until it falls below zero. The weights add up to 102:
        // a draw of 55 becomes 25, then 5, then -5, which picks the third act. A draw as high as
        // the sum would match no act, and First would throw.
        var draw = _dice.Range(0, _acts.Sum(act => act.Weight));
        return _acts.First(act => (draw -= act.Weight) < 0).Act;
    }

    private Vector2 Anywhere() => new Vector2(_dice.Value, _dice.Value) * Screen.Size;

    /// <summary>
    /// Null for an empty list lets the callers fall back with ?? to another kind of target.
    /// </summary>
    private Vector2? SomeOf(List<Vector2> points) => points.Count == 0 ? null : _dice.Pick(points);

    private Vector2? SomeControl() =>
        SomeOf([.. Scenes.FindAll<Control>().Where(_game.CanTap).Select(control => control.Box.ScreenRect.Center)]);

    private Vector2? SomeCharacter() =>
        Camera.Main is { } camera
            ? SomeOf([
                .. Scenes
                    .FindAll<Character>()
                    .Select(character => camera.WorldToScreen(character.Entity.Position).XY())
                    .Where(Screen.SafeArea.Contains),
            ])
            : null;

    private void DoubleClick()
    {
        var point = SomeControl() ?? Anywhere();
        _game.Click(point);
        _game.Step(_dice.Range(0, 8));
        _game.Click(point);
    }

    private void ClickTwoControls()
    {
        // Both points are chosen before the first click, so the second may hit a control that the
        // first has just closed or covered.
        var (first, second) = (SomeControl() ?? Anywhere(), SomeControl() ?? Anywhere());
        _game.Click(first);
        _game.Click(second);
    }

    private void GoToBackground()
    {
        GameLoop.SetPaused(true);
        _game.Host.Now += TimeSpan.FromSeconds(_dice.Range(1, 900));
        GameLoop.SetPaused(false);
    }

    private void ChangeAdverts()
    {
        var network = (LocalAdNetwork)Outside.Adverts;
        (network.HasAdverts, network.FailsToShow, network.ClosesEarly) = (
            _dice.Value < 0.85f,
            _dice.Value < 0.15f,
            _dice.Value < 0.15f
        );
    }
}

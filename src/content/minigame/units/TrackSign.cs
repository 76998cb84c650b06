using Duskmere.Minigame.HitAndRun;

namespace Duskmere.Content;

/// <summary>
/// Shows a world canvas on the track only while it is ahead and near. Canvases know neither depth nor fog, so this
/// sorts and fades it; it also lets it swell with distance, to be read in time.
/// </summary>
internal sealed class TrackSign : Component
{
    private const float FadeLength = 10;
    private const float TrueSizeWithin = 22;

    private Canvas _canvas = null!;
    private CanvasGroup _group = null!;
    private Enemy? _bearer;
    private float _scale;
    private float _range;
    private float _greatestSwell;

    public static Entity For(Entity canvas, float scale, float range, float greatestSwell = 1)
    {
        canvas.Active = false;
        return new(
            "Sign",
            canvas,
            new TrackSign
            {
                _canvas = canvas.Require<Canvas>(),
                _group = canvas.Add<CanvasGroup>(),
                _scale = scale,
                _range = range,
                _greatestSwell = greatestSwell,
            }
        );
    }

    protected override void OnStart() => _bearer = Entity.GetAbove<Enemy>();

    protected override void OnLateFrame()
    {
        var battle = BattleManager.Shared;
        var ahead = Entity.Position.Z - battle.player.Entity.Position.Z;
        var board = _canvas.Entity;
        board.Active = ahead > -2 && ahead < _range && _bearer is not { isDead: true } && battle.player.isAlive;
        if (!board.Active)
            return;
        board.Rotation = battle.fogFX_Camera.Entity.Rotation;
        board.LocalScale = new(_scale * Math.Clamp(ahead / TrueSizeWithin, 1, _greatestSwell));
        _group.Alpha = Maths.InverseLerp(_range, _range - FadeLength, ahead);
        _canvas.SortOrder = -(int)(ahead * 10);
    }
}

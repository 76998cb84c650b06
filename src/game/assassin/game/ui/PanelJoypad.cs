/*
 * Reads the pointer late in each frame and turns a held drag into one of eight headings for the
 * player. The first held frame puts the stick under the pointer, later frames measure the offset
 * from there, and the release sends the stick back to rest and ends the steering. Init must run
 * first, as it supplies the player and the factors from screen pixels to viewport units.
 */
using Duskmere.Assassin.PlayerInfo;
using Duskmere.Common;

namespace Duskmere.Assassin.UI;

/// <summary>An on-screen stick that appears under the pointer and steers the hero in eight directions.</summary>
public sealed class PanelJoypad : BehaviourBase
{
    private const float Sector = 45;

    internal LayoutBox _viewport = null!;
    internal Entity _defaultRoot = null!;
    internal LayoutBox _frame = null!;
    internal LayoutBox _pad = null!;
    internal float _conditionRadius = 15;
    internal float _limitRadius = 120;

    private Player? _player;
    private bool _beginInput;
    private float _xFactor;
    private float _yFactor;

    private Vector2 Pointer => Input.PointerPosition * new Vector2(_xFactor, _yFactor);

    public void Init(Player player)
    {
        _player = player;
        Rest();
        Calc_Factor();
    }

    public void Calc_Factor() =>
        (_xFactor, _yFactor) = (_viewport.Width / Screen.Width, _viewport.Rect.Size.Y / Screen.Height);

    public void SetActive(bool active)
    {
        _player?.UseJoypad = active;
        Entity.Active = active;
    }

    protected override void OnLateFrame()
    {
        // A hold that has already begun is tested first, so the frame that places the stick does
        // not steer yet.
        if (Input.PointerHeld && _beginInput)
            DragInput();
        else if (Input.PointerHeld)
            BeginInput();
        else if (_beginInput)
            FinishInput();
    }

    private void BeginInput() =>
        (_beginInput, _frame.AnchoredPosition, _pad.AnchoredPosition) = (true, Pointer, Vector2.Zero);

    private void DragInput()
    {
        var offset = Pointer - _frame.AnchoredPosition;
        // Within 15 units of the centre the pad follows the pointer, but the hero is not steered.
        var steers = offset.Length() >= _conditionRadius;
        _player?.SetControlFromJoypad(steers);
        if (steers)
        {
            // Adding 0.5 before Floor rounds to the nearest 45 degrees, counted from straight up.
            // A drag at 60 degrees gives 1.83, floored to 1, so the yaw is 45.
            var yaw = MathF.Floor(MathF.Atan2(offset.X, offset.Y) * Maths.RadToDeg / Sector + 0.5f) * Sector;
            _player?.SetControlFactorFromJoypad(yaw);
            // The pad snaps to the full radius along the heading, so even a drag of 20 shows it
            // 120 out.
            offset = Vector3.FromYaw(yaw).XZ() * _limitRadius;
        }
        _pad.AnchoredPosition = offset;
    }

    private void FinishInput()
    {
        _beginInput = false;
        Rest();
        _player?.SetControlFromJoypad(false);
    }

    private void Rest() => (_frame.Entity.Position, _pad.AnchoredPosition) = (_defaultRoot.Position, Vector2.Zero);
}

/*
 * Drives the overlay of a running stage. Init picks the panel for the clear condition and, for
 * kills and rescues, points the shared origin mark, label and list of marks at that panel's own,
 * so the counting code need not know which is in use. AddCount sends a mark flying from the stage,
 * and the number rises only when it lands, while SetCount writes a number at once. Init has to
 * come first, as it sets the canvas factor and the target count.
 */
using Duskmere.Assassin.Level;
using Duskmere.Common;

namespace Duskmere.Assassin.UI;

/// <summary>What lies over a stage in play: its task and count, the time left and the row of stages.</summary>
public sealed partial class PanelGamePlay : BehaviourBase
{
    public const float POP_INTERVAL = 0.1f;

    internal ClipPlayer _anim = null!;
    internal Entity _panelKill = null!;
    internal LayoutBox _killOriginMark = null!;
    internal Label _killText = null!;
    internal List<PartialMark> _killMarkList = [];
    internal LayoutBox _targetPivot = null!;
    internal Entity _panelGoal = null!;
    internal Entity _panelRescue = null!;
    internal LayoutBox _rescueOriginMark = null!;
    internal Label _rescueText = null!;
    internal List<PartialMark> _rescueMarkList = [];
    internal Entity _panelTimeLimit = null!;
    internal LayoutBox _fill = null!;
    internal float _minWidth = 28;
    internal float _maxWidth = 176;
    internal ContinuousLevelNaviGroup _panelContinuousLevel = null!;

    private Vector2 _canvasFactor = Vector2.One;
    private LayoutBox? _targetOriginMark;
    private List<PartialMark> _partialList = [];
    private int _partialIndex;
    private int _count;
    private int _targetCount;
    private float _lastPopAt;
    private Label? _conditionText;

    public void Init(
        LevelClearCondition condition,
        bool useTimeLimit,
        int conditionCount,
        int levelIndex,
        int levelCount
    )
    {
        // Turns screen pixels into canvas units for the marks and the goal arrow: a panel 400 wide
        // on a screen 800 wide gives 0.5.
        _canvasFactor = Entity.Box.Rect.Size / Screen.Size;
        foreach (var mark in _killMarkList.Concat(_rescueMarkList))
            mark.Init(_canvasFactor);
        _levelGateNoti.Active = _goalNoti.Entity.Active = _panelContinuousLevel.Entity.Active = false;
        _panelKill.Active = condition == LevelClearCondition.Kill_All;
        _panelGoal.Active = condition == LevelClearCondition.Goal_In;
        _panelRescue.Active = condition == LevelClearCondition.Rescue_All;
        if (_panelKill.Active)
            (_targetOriginMark, _partialList, _conditionText) = (_killOriginMark, _killMarkList, _killText);
        else if (_panelRescue.Active)
            (_targetOriginMark, _partialList, _conditionText) = (_rescueOriginMark, _rescueMarkList, _rescueText);

        (_partialIndex, _targetCount) = (0, conditionCount);
        // Must follow the line above, since it prints the target count after the slash.
        SetCount(0, playAnim: false);
        SetTimeLimit(1);
        _panelTimeLimit.Active = useTimeLimit;
        // A lone level leaves the row of stages hidden, as set above.
        if (levelCount > 1)
            SetContinuousLevel(levelIndex, levelCount);
    }

    /// <param name="ratio">The share of the time that is left.</param>
    public void SetTimeLimit(float ratio) =>
        _fill.Size = _fill.Size with { X = Maths.Lerp(_minWidth, _maxWidth, ratio) };

    public void SetContinuousLevel(int index, int count)
    {
        _panelContinuousLevel.Refresh(index, count);
        _panelContinuousLevel.Entity.Active = true;
    }

    public void SetCount(int count, bool playAnim)
    {
        _count = count;
        _conditionText?.Text = $"{count}/{_targetCount}";
        if (playAnim)
            _anim.Replay();
    }

    /// <summary>Counts one up, once a mark has flown from that point of the stage into the counter.</summary>
    public void AddCount(Vector3 worldPoint)
    {
        // When each mark is in flight or the list is empty, the count still has to rise, so it
        // does so at once and without a flight.
        if (GetMark() is not { } mark)
        {
            Log.Warning("[PanelGamePlay - AddCount] Mark is null !");
            OnAddCount();
            return;
        }
        // The pivot is moved onto the counter's mark only to read that spot back as an anchored
        // position, which is what the flight needs. The origin mark is set here, because Init
        // assigns it together with the list that the mark came from.
        _targetPivot.Entity.Position = _targetOriginMark!.Entity.Position;
        mark.Play(worldPoint, _targetPivot.AnchoredPosition, OnAddCount);
    }

    private PartialMark? GetMark()
    {
        for (var tried = 0; tried < _partialList.Count; tried++)
        {
            // The index carries on from the last call, so the marks take turns. With 3 marks and
            // an index of 4, the tries are 1, 2 and 0.
            var mark = _partialList[_partialIndex++ % _partialList.Count];
            if (!mark.IsPlaying)
                return mark;
        }
        return null;
    }

    private void OnAddCount()
    {
        SetCount(_count + 1, playAnim: true);
        // A mark that lands within 0.1 seconds of the last pop still counts, but makes no sound,
        // so a burst of kills does not stack pops.
        if (Time.Now - _lastPopAt < POP_INTERVAL)
            return;
        _lastPopAt = Time.Now;
        // The pitch climbs with the count: 0.935 at 1, 1.25 at 10, and the cap of 2 from 32 on.
        AudioHelper.PlaySFX(AudioHelper.AudioName.Pop_01, pitch: MathF.Min(2, 0.9f + 0.035f * _count));
    }
}

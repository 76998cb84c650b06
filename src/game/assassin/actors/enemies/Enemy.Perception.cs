/*
 * Measures how far the enemy has noticed the player and turns that into awareness. Colliders in
 * the field of view arrive through the trigger methods: the player fills Perception, and grid
 * nodes go into the list that HasVisionNode searches. OnFrame drains Perception and switches
 * IsAware at two thresholds. IsAware is stored in a variable of the behaviour tree, so the tree
 * and this class share one value. SeePlayer sets its flags before awareness changes, because
 * BecomeAware chooses the reaction by them.
 */
using Duskmere.Common.Astar;
using static Duskmere.Assassin.Emotion;

namespace Duskmere.Assassin.EnemyInfo;

// Sights, wounds and noises raise the perception and time lowers it. Awareness follows it with a wide hysteresis.
public sealed partial class Enemy
{
    private const float PERCEPTION_MAX = 100;
    private const float PERCEPTION_ACTIVE_CONDITION = 70;
    private const float PERCEPTION_DEACTIVE_CONDITION = 30;
    private const int IdleConeOrder = 1;
    private const int AlertConeOrder = 0;

    /// <summary>
    /// At 12.5 a second, a full perception needs (100 - 30) / 12.5 = 5.6 seconds to fall to the
    /// point where awareness is lost.
    /// </summary>
    internal float _perception_DecresePerSec = 12.5f;

    private readonly List<Astar_Node> _inNodeList = [];
    private TreeVariable<bool>? _isAware;
    private bool _isFrenzy;
    /// <summary>
    /// Set by SeePlayer. An enemy roused by noise alone, with this still false, shows an emote
    /// instead of making a sudden attack.
    /// </summary>
    private bool _availableSuddenAttack;

    /// <summary>May be set to anything: the next frame brings it back into 0 to 100.</summary>
    public float Perception { get; set; }

    public override bool IsAware
    {
        // Until Init_BT has fetched the variable, this reads as false and a write is dropped.
        get => _isAware?.Value ?? false;
        set => _isAware?.Value = value;
    }

    /// <summary>Raises the perception of every enemy within the radius, and sends each to investigate.</summary>
    public static void SpreadNoise(Vector3 point, float radius, float perception, LayerMask hearers)
    {
        foreach (var col in Physics.OverlapSphere(point, radius, hearers))
        {
            if (GetCharacterFrom(col) is not Enemy hearer)
                continue;
            hearer.Perception += perception;
            hearer.Question();
        }
    }

    public void SetShowRange(bool show) => _fov?.SetShow(show);

    /// <summary>Sends the enemy to see what that was.</summary>
    public void Question() => _bt.SendEvent(BT_EVENT_QUESTION);

    public bool HasVisionNode(Astar_Node? node) => node is not null && _inNodeList.Contains(node);

    public override void OnReceiveTriggerEnter(Collider other)
    {
        if (other.Entity.Layer == LAYER_PLAYER)
            SeePlayer();
        else if (NodeOf(other) is { } node && !_inNodeList.Contains(node))
            _inNodeList.Add(node);
    }

    public override void OnReceiveTriggerStay(Collider other)
    {
        // Refilled for as long as the player stays in view, so the drain in OnFrame cannot end the
        // awareness meanwhile.
        if (other.Entity.Layer == LAYER_PLAYER && !_isDie)
            Perception = PERCEPTION_MAX;
    }

    public override void OnReceiveTriggerExit(Collider other)
    {
        if (other.Entity.Layer == LAYER_PLAYER)
            ShowConeAlert(false);
        else if (NodeOf(other) is { } node)
            _inNodeList.Remove(node);
    }

    protected override void OnFrame()
    {
        // Perception stands still while the tree is off or the enemy is dead.
        if (!_bt.Enabled || _isDie)
            return;
        Perception = Math.Clamp(Perception - _perception_DecresePerSec * Time.Delta, 0, PERCEPTION_MAX);
        // Between the thresholds the state holds: at 50 an aware enemy stays aware and an unaware
        // one stays unaware.
        if (IsAware && Perception <= PERCEPTION_DEACTIVE_CONDITION)
            LoseAwareness();
        else if (!IsAware && Perception >= PERCEPTION_ACTIVE_CONDITION)
            BecomeAware();
    }

    private void LoseAwareness()
    {
        _emotion?.PlayEmote(EmotionType.Question_Mark, immediately: false);
        IsAware = false;
    }

    private void BecomeAware()
    {
        // Set before the event is sent, so the tree already holds the new value when the event
        // reaches it.
        IsAware = true;
        if (_availableSuddenAttack)
            _bt.SendEvent(BT_EVENT_SUDDEN_ATTACK);
        else
            _emotion?.PlayEmote(EmotionType.Exclamation_Mark, immediately: true);
    }

    private void SeePlayer()
    {
        ShowConeAlert(true);
        // An enemy that is already aware only changes its cone; the discovery is not announced
        // again.
        if (_isDie || IsAware)
            return;
        _availableSuddenAttack = _isFrenzy = true;
        Perception = PERCEPTION_MAX;
        // Before the enemy turns aware: that is how the stage knows its first discovery.
        EventBinder.DoEvent(EventType.Discover_Player);
    }

    private void ShowConeAlert(bool alert)
    {
        _fov?.ChangeMat(alert);
        _fovSorting?.SortingOrder = alert ? AlertConeOrder : IdleConeOrder;
    }

    private Astar_Node? NodeOf(Collider col) => Grid?.GetNodeFromCol(col);
}

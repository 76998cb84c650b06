using Duskmere.Common;
using Duskmere.Common.Astar;

namespace Duskmere.Assassin.EnemyInfo;

public sealed partial class Enemy : Character
{
    public enum EventType
    {
        Take_Damage,
        Kill_Enemy,
        Discover_Player,
    }

    public EventBinder<EventType> EventBinder { get; } = new();
    public EnemyType EnemyType => EnemyType.Zombie;

    public void Init(int enemyDefaultLevel, Astar_Grid grid, int priority, bool showRange) { }

    public void SetShowRange(bool show) { }

    public float Perception { get; set; }
    public bool HasBlocking => false;

    public bool HasVisionNode(Astar_Node? node) => false;

    public void Question() { }

    public void AddEnemySpecialHate() { }

    public void AddPlayerSpecialHate_To_InvisionNode(bool isTraced) { }

    public override RarityType RarityType => RarityType.Normal;
    public override ArmorType ArmorType => ArmorType.None;
    public override bool IsAware { get; set; }
    public override bool Immune_Critical => false;
    public override bool Immune_Knockback => false;
    public override bool IsInvincibility => false;
    public override bool IsUntraceable => false;
    public override bool IsDie => false;
    public override Entity? SpinePoint => null;

    public override void Play() { }

    public override void Stop() { }

    public override void OnReceiveTriggerEnter(Collider other) { }

    public override void OnReceiveTriggerStay(Collider other) { }

    public override void OnReceiveTriggerExit(Collider other) { }

    public override bool TakeDamage(Character? attacker, float damage, bool isBackAttack, out float finalDamage) =>
        (finalDamage = 0) > 0;

    public override void SetAnim_Move(bool play) { }

    public override void SetAnim_MoveSpeed(float speed) { }
}

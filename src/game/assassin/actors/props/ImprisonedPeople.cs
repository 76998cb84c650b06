namespace Duskmere.Assassin;

public sealed class ImprisonedPeople : Character
{
    public enum EventType
    {
        Rescue,
    }

    public Common.EventBinder<EventType> EventBinder { get; } = new();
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

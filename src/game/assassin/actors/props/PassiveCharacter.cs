namespace Duskmere.Assassin;

/// <summary>A character that neither senses nor fights, and goes on as it is when the stage starts or stops.</summary>
public abstract class PassiveCharacter : Character
{
    public override bool Immune_Critical => true;
    public override bool Immune_Knockback => true;
    public override Entity? SpinePoint => null;

    public override void Play() { }

    public override void Stop() { }

    public override void OnReceiveTriggerEnter(Collider other) { }

    public override void OnReceiveTriggerStay(Collider other) { }

    public override void OnReceiveTriggerExit(Collider other) { }

    public override void SetAnim_Move(bool play) { }

    public override void SetAnim_MoveSpeed(float speed) { }
}

namespace Skyneck.Bosses;

/// <summary>The part of a zone or a bar that hurts: once for every time the player comes into it.</summary>
public sealed class disZone : Component
{
    protected override void OnContact(Contact contact)
    {
        if (contact.Other.Find<Player>() is { } player)
            player.Hurt(player.MaxHp * Gimmick.Penalty);
    }
}

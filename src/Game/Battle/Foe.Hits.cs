using Skyneck.Skills;

namespace Skyneck.Battle;

// What weapons do to it, by the rows of HitTags.
public abstract partial class Foe
{
    const float LingerInterval = 0.3f;

    /// <summary>A lingering weapon overlaps it. There is one flag for all of them: clearing it ends every loop.</summary>
    public bool isWeapon { get; set; }

    /// <summary>The Super halo's mark, which makes a carrot more likely.</summary>
    public bool HaloDead { get; set; }

    /// <summary>Whether hits cost it health just now.</summary>
    protected virtual bool TakesDamage => true;

    /// <summary>Runs after everything that may have cost it health.</summary>
    protected abstract void CheckHealth();

    protected virtual void LeaveWeapon(string tag)
    {
        if (HitTags.Of(tag) is not { Kind: HitKind.Lingering } hit)
            return;
        isWeapon = false;
        HaloDead &= hit.Status != Status.HaloMark;
    }

    void TakeHit(Node weapon)
    {
        if (HitTags.Of(weapon.Tag) is { } hit)
        {
            Suffer(hit.Status);
            if (hit.Kind == HitKind.Direct)
                Strike(weapon.Get<Atk>().atk, hit.Total);
            else if (hit.Kind == HitKind.Lingering)
                Linger(weapon, hit);
            else if (hit.Kind == HitKind.Cannon)
                Wound(weapon.Get<GiraffeDamage>().Atk);
            if (hit.KnocksBack)
                knockback(weapon.Get<KnockBack>().KBSpeed);
        }
        CheckHealth();
    }

    void Linger(Node weapon, Hit hit)
    {
        var damage = weapon.Get<Atk>().atk;
        isWeapon = true;
        Run(DamageLoop(weapon, damage, hit.Total));
        if (hit.Status == Status.Slow)
            numbers.OnDamage(damage, Position);
    }

    IEnumerable<Wait> DamageLoop(Node weapon, float damage, Skill? total)
    {
        while (isWeapon && weapon.IsActive)
        {
            Strike(damage, total);
            CheckHealth();
            yield return Wait.Seconds(LingerInterval);
        }
    }

    /// <summary>A wound that is seen, heard and counted.</summary>
    void Strike(float damage, Skill? total)
    {
        if (!TakesDamage)
            return;
        if (total is { } weapon)
            numbers.Count(weapon, damage);
        flash();
        sound.PlaySE(Sfx.DamegeSE);
        Wound(damage);
    }

    void Wound(float damage)
    {
        if (!TakesDamage)
            return;
        currentHp -= damage;
        numbers.OnDamage(damage, Position);
    }
}

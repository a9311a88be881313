namespace Parapet;

/// <summary>A gun with a magazine and a store of spare bullets.</summary>
public class Gun : BaseGun
{
    public int MagazineSize = 10;
    public int LoadedBullets = 10;

    /// <summary>The spare bullets.</summary>
    public int BulletInventory = 10000;

    public override bool CanLoad => BulletInventory > 0 && !IsFullyLoaded;

    public override int LoadedBulletsLeft => LoadedBullets;

    public override int TotalBulletsLeft => LoadedBullets + BulletInventory;

    public override bool IsFullyLoaded => LoadedBullets >= MagazineSize;

    public override float LoadPercentage => MagazineSize > 0 ? (float)LoadedBullets / MagazineSize : 0;

    /// <summary>Swaps the magazine. What was left in the old one is dropped with it.</summary>
    public override bool LoadMagazine()
    {
        if (!CanLoad)
        {
            return false;
        }

        LoadedBullets = Math.Min(BulletInventory, MagazineSize);
        BulletInventory -= LoadedBullets;
        NotifyFullyLoaded();
        return true;
    }

    public override bool LoadBullet()
    {
        if (!CanLoad)
        {
            return false;
        }

        BulletInventory--;
        LoadedBullets++;
        NotifyBulletLoad();
        if (IsFullyLoaded)
        {
            NotifyFullyLoaded();
        }

        return true;
    }

    protected override void Consume() => LoadedBullets--;
}

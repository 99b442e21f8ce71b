namespace Mainspring.Game.Equipment.Weapons;

/// <summary>The weapon collection. Every copy adds its four attributes once more, and none is ever lost.</summary>
public sealed class WeaponManager : Singleton<WeaponManager>
{
    private CacheWeapon cacheWeapon => field ??= CacheManager.Instance.GetCache<CacheWeapon>();

    private DalWeapon dalWeapon => field ??= DataManager.Instance.GetDal<DalWeapon>();

    public void Init() => _ = (cacheWeapon, dalWeapon);

    public DataWeapon? GetWeaponConfigById(int id) => dalWeapon.GetDataById(id);

    public List<DataWeapon> GetAllWeaponConfig() => dalWeapon.GetDatas();

    public MWeapon? GetMWeapon(int id) => cacheWeapon.GetWeapon(id);

    public List<MWeapon> GetAllWeapons() => cacheWeapon.GetAllWeapons();

    /// <summary>Adds one copy, whatever <paramref name="count"/> says. The caller writes it.</summary>
    public void AddWeapon(int id, int count) => cacheWeapon.AddWeapon(id, 1);
}

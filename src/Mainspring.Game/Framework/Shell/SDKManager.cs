using Mainspring.Game.Core.Attributes;
using Mainspring.Game.Core.Conditions;
using Mainspring.Game.Core.Gears;
using Mainspring.Game.Core.Items;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Skills;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Artifacts;
using Mainspring.Game.Equipment.Equips;
using Mainspring.Game.Equipment.Weapons;
using Mainspring.Game.Features.Activities;
using Mainspring.Game.Features.Rank;
using Mainspring.Game.SmallWorld.Research;
using Mainspring.Game.SmallWorld.Run;

namespace Mainspring.Game.Framework.Shell;

/// <summary>Starts the game, relays the application's life cycle, and saves on the way out.</summary>
public sealed class SDKManager : Singleton<SDKManager>
{
    private string notice = "";
    private string deviceId = "";

    /// <summary>The version text, such as 1.0.35.</summary>
    public string GetVersion() => Scene.Current.Host.Version;

    /// <summary>The third field of the version, which alone is ever compared.</summary>
    public int GetVersionCode() => AppVersion.CodeOf(GetVersion()) ?? 0;

    /// <summary>
    /// The device identity: the key of the save and the account's registration id. It may be empty when the
    /// save is damaged.
    /// </summary>
    /// <param name="reset">Replaces the identity with a new one, which leaves the save unreadable.</param>
    public string GetDeviceId(bool reset = false)
    {
        if (reset)
            DeviceIdentity.Write(deviceId = DeviceIdentity.Generate());
        return deviceId;
    }

    /// <summary>The server's notice of a newer version, or empty.</summary>
    public string GetNotice() => notice;

    public void SetNotice(string text) => notice = text;

    /// <summary>The periodic persist: writes the progress that strikes and timers change only in memory.</summary>
    public void PersistProgress()
    {
        // The stage is the one row that changes without being marked; its commit takes along the
        // gears, the currencies, the resource center and the player.
        var stage = CacheManager.Instance.GetCache<CacheStage>();
        stage.UpdateStage();
        stage.FastPersist();
    }

    protected override void Awake()
    {
        if (DataManager.Instance.FindBrokenTable() is { } message)
            throw new StartupException(message);

        OpenSave();
        InitManagers();
        Scene.Current.Paused += OnApplicationPause;
        Scene.Current.Quitting += OnApplicationQuit;
    }

    // The order matters: the two attribute managers read those before them.
    private static void InitManagers()
    {
        AudioManager.Instance.Init();

        RankManager.Instance.Init();

        PlayerManager.Instance.Init();

        GearManager.Instance.Init();

        ItemManager.Instance.Init();

        StageManager.Instance.Init();

        ArtifactManager.Instance.Init();

        SkillManager.Instance.Init();

        CondManager.Instance.Init();

        ResearchManager.Instance.Init();

        EquipManager.Instance.Init();

        TTAdsManager.Instance.Init();

        SmallWorldManager.Instance.Init();

        SmallWorldSkillManager.Instance.Init();

        ActivityManager.Instance.Init();

        WeaponManager.Instance.Init();

        AttrManager.Instance.Init();

        SmallWorldAttrManager.Instance.Init();
    }

    private static void OnApplicationPause(bool pause) =>
        NotifacitionCenter.Instance.PushNotification(
            pause ? EventDefine.AppSwitchBackground : EventDefine.AppSwitchForeground
        );

    private void OnApplicationQuit()
    {
        if (SmallWorldManager.Instance.isSmallWorld)
            SmallWorldManager.Instance.SmallWorldUpdate();
        PersistProgress();
        CacheManager.Instance.Persist();
    }

    private void OpenSave()
    {
        var store = DBManager.Instance;
        store.OpenDB();

        // A missing identity is replaced only once the save has proved to need none: while the file
        // stays missing, putting it back is all it takes to recover the save. An identity without a
        // save means that the save was lost, for the identity is written only after the first commit.
        var identity = DeviceIdentity.Read();
        if (identity is null)
            DeviceIdentity.RefuseOddDraft();
        ZKEngine.SetKey(deviceId = identity ?? DeviceIdentity.Generate());
        store.Check(isExpected: identity is not null);
        if (identity is not null)
            return;

        if (store.State != SaveState.Ready)
        {
            deviceId = "";
            return;
        }
        if (!store.Flush())
            throw UnusableSave.Folder(Scene.Current.Host.DataFolder);
        DeviceIdentity.Write(deviceId);
    }
}

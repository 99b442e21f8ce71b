using System.Globalization;
using Mainspring.Game.Core.Player;
using Mainspring.Game.Core.Stages;
using Mainspring.Game.Equipment.Artifacts;

namespace Mainspring.Game.Features.Rank;

/// <summary>Uploads the player's scores, and holds the three leaderboards last downloaded.</summary>
public sealed class RankManager : Singleton<RankManager>
{
    /// <summary>The place shown for a player who is not on a list.</summary>
    public const string Unlisted = "200+";

    private const int uploadInterval = 600;

    private long uploadTick = -1;

    // The last reply read and its lists, so that the same reply is not read again: a full board takes a good part of
    // a frame to read, and the same one comes back at each opening until somebody's scores change. Nothing changes
    // the lists once they are read.
    private (string Text, List<List<MRank>> Lists)? lastRead;

    /// <summary>By stage, by artifacts and by best gear; empty until a download succeeds.</summary>
    public List<List<MRank>> ranklist { get; private set; } = [];

    private static MPlayer player => PlayerManager.Instance.GetMPlayer();

    public void Init() => CacheManager.Instance.GetCache<CacheRank>();

    /// <summary>Uploads on the first call, and every ten minutes from then on.</summary>
    public void onUpdate(float dt)
    {
        var now = GameUtil.NowTick();
        if (now - uploadTick < uploadInterval)
            return;

        uploadTick = now;
        UploadRank();
    }

    /// <summary>Sends nothing until the player has both a user name and a role name.</summary>
    public void UploadRank()
    {
        PlayerManager.Instance.SaveMaxGear();
        if (string.IsNullOrEmpty(player.Username) || string.IsNullOrEmpty(player.RoleName))
            return;

        var own = ownScores();
        ZKRank.Instance.UploadRankDataPost(
            own.Username,
            own.RoleName,
            own.Data1,
            own.Data2,
            own.Data3,
            own.Data4,
            Uploads.Report
        );
    }

    /// <summary>Requests the lists. The callback hands the reply to <see cref="ReadDownload"/>.</summary>
    public void DownloadRank(Action<CompletedRequest> callback) => ZKRank.Instance.GetRankData(callback);

    /// <summary>Keeps the lists of a reply. One that failed or does not decode is logged, and answers false.</summary>
    public bool ReadDownload(CompletedRequest request)
    {
        var known = !request.Failed && lastRead is { } last && last.Text == request.Text ? last.Lists : null;
        if ((known ?? request.Decode<List<List<MRank>>>()) is not { } lists)
        {
            Scene.Current.Log.Info(request.Failed ? request.Error : "The leaderboard's reply does not decode.");
            return false;
        }

        lastRead = (request.Text, lists);
        AddRanks(lists);
        return true;
    }

    public void AddRanks(List<List<MRank>> lists) => ranklist = lists;

    /// <summary>List 1, 2 or 3.</summary>
    public List<MRank> GetRanks(int type) => ranklist.ElementAtOrDefault(type - 1) ?? [];

    /// <summary>The player's row of a list, or one made from the present scores.</summary>
    public MRank GetSelfRankData(int type) =>
        GetRanks(type).Find(row => row.Username == player.Username) ?? ownScores();

    private static MRank ownScores() =>
        new()
        {
            Ranking = Unlisted,
            Username = player.Username ?? "",
            RoleName = player.RoleName ?? "",
            Data1 = $"{getMaxStage()}",
            Data2 = $"{getMaxArtifact()}",
            Data3 = getMaxGear(),
            Data4 = "0",
        };

    private static int getMaxStage() => StageManager.Instance.GetMStage().MaxStage;

    private static int getMaxArtifact() => ArtifactManager.Instance.GetTotalCount();

    private static string getMaxGear() =>
        GameUtil.NumWithEToString(string.Create(CultureInfo.InvariantCulture, $"{player.MaxGear:G15}"));
}

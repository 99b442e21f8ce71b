/*
 * Keeps the player's options in one row. A new row turns sound, tips and the wheel offer on, and
 * leaves skipping the wheel's spin off.
 */
namespace Mainspring.Game.Data.Save;

public sealed class CacheSet : SingleRowCache<MSet>
{
    public MSet GetMSet() => Row;

    public void UpdateSet() => UpdateRow();

    protected override MSet NewRow() =>
        new()
        {
            MusicOpen = true,
            VoiceOpen = true,
            ShowTips = true,
            ShowSkillTips = true,
            ShowTurnable = true,
        };
}

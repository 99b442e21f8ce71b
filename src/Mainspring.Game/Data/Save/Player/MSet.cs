namespace Mainspring.Game.Data.Save;

/// <summary>The player's options.</summary>
public sealed class MSet : DBObj<MSet>
{
    public bool MusicOpen { get; set; } = true;

    public bool VoiceOpen { get; set; }

    /// <summary>Damage numbers float over the stage.</summary>
    public bool ShowTips { get; set; }

    public bool ShowSkillTips { get; set; }

    /// <summary>A stage win may offer the prize wheel.</summary>
    public bool ShowTurnable { get; set; }

    /// <summary>The prize wheel shows its result without spinning.</summary>
    public bool SkipTurnableAct { get; set; }
}

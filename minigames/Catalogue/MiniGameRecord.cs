namespace Velmora.Quillmates.Minigames;

/// <summary>The authored facts of one mini-game's record: id, supported counts, texts and colour.</summary>
public sealed record MiniGameRecord(
    string Id,
    string TitleEnglish, string TitleItalian,
    string DescriptionEnglish, string DescriptionItalian,
    string ColorHex, string Badge,
    bool Supports1, bool Supports2, bool Supports3, bool Supports4, bool Supports2vs2);

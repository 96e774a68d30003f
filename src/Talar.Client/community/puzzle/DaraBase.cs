namespace Talar.Client.Community;

/// <summary>One level of the word puzzle.</summary>
sealed record DaraBase(params PuzzleSection[] Sections)
{
    /// <summary>The letters on the ring in a section, counted from 1.</summary>
    public string CharsOf(int section) => Sections[Sections[section - 1].Like_before_char ? 0 : section - 1].chars;
}

/// <param name="soal">The question: one clue for each answer, in the order of the rows.</param>
sealed record PuzzleSection(string soal, Sprite? image, string[] Answer, string chars = "")
{
    /// <summary>The section brings back the letters of its level's first, on the places that the player shuffled them to.</summary>
    public bool Like_before_char { get; init; }
}

namespace Talar.Client.Session;

/// <summary>A question that the server puts to the player, at the head of the home for as long as the home is open.</summary>
sealed class QuestionCard : Row
{
    /// <summary>The question as the server wrote it, so a text keeps its quotation marks.</summary>
    public readonly Label question_txt = Ui.Body().Colored(Palette.Ivory).Wrapped(4).Elided();

    public QuestionCard()
        : base(Theme.Gap)
    {
        Visible = false;
        this.Skinned(Theme.Highlighted).Pad(20, 18).With(
            new Box { Ui.Icon(Icons.Question, 36).Centred() }.Skinned(Theme.Pill).Sized(68),
            new Column(4) { Ui.Small(T("HOMEQUESTION")).Colored(Palette.Gold).Elided(), question_txt }.KeptClear().Grow());
    }

    public void Ask(string question)
    {
        question_txt.Text = question;
        Visible = true;
    }
}

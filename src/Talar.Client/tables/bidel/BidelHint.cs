namespace Talar.Client.Tables;

/// <summary>What a player needs to know at their first Bidel table. It is short, because the game does not wait.</summary>
sealed class BidelHint : Popup
{
    public BidelHint()
        : base(T("BIDELHINTTITLE")) => Holding(
            Line(Cards("14", "32"), T("BIDELHINTAVOID")),
            Line(BidelScores.HeartBadge(Ui.Strong("13")), T("BIDELHINTSCORES")),
            Line(Cards("73", "34", "13"), T("BIDELHINTPASS")),
            Ui.Primary(T("BIDELHINTDONE")).OnTapped(Dismiss));

    static Row Line(Node picture, string text) =>
        new Row(Theme.Gap) { new Box { picture.Centred() }.Sized(160, 124), Ui.Body(text).Wrapped().Grow() }.Skinned(Theme.Well).Pad(16, 8);

    static Box Cards(params string[] codes) => new Box().Sized(160, 124).Unmirrored().With(codes.Select((code, i) =>
    {
        var step = i - ((codes.Length - 1) / 2f);
        return new cardScript(code, 0.5f) { Rotation = step * 14 }.At(80 + (step * 34), 62);
    }));
}

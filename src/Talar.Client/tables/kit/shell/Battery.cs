namespace Talar.Client.Tables;

/// <summary>The battery gauge, read every ten seconds. A machine without a battery shows none.</summary>
sealed class Battery : Component
{
    static readonly SKColor Low = new(168, 0, 0);
    static readonly SKColor High = new(84, 204, 125);

    internal readonly BarFill battry_fill = new(new Skin(SKColors.Transparent, 2), new Skin(SKColors.White, 2));
    internal readonly Label battry_text = Ui.Small().Colored(Palette.Rose);

    readonly Row gauge = new Row(2).Unmirrored().Hidden();

    /// <summary>Starts hidden; the table shows it to those who play.</summary>
    public Box battry { get; } = new Box().Untouchable().Hidden();

    protected override void Start()
    {
        var casing = new Skin(Palette.Deep, 5) { Border = Palette.Mist, BorderWidth = 2 };
        battry.Add(gauge.With(
            battry_text.Margin(end: 4),
            new Box { battry_fill }.Skinned(casing).Pad(4).Sized(42, 22),
            new Box().Skinned(new Skin(Palette.Mist, 2)).Sized(3, 9)));
        Every(10, Read, first: 0);
    }

    void Read()
    {
        var level = App.Services.Device.BatteryLevel;
        gauge.Visible = level is not null;
        var percent = (int)Math.Round((level ?? 0) * 100);
        battry_fill.Fill = percent / 100f;
        if (percent is not (20 or 80))
        {
            battry_fill.Bar = new Skin(percent < 20 ? Low : percent > 80 ? High : SKColors.White, 2);
        }

        // The figure is written only when it is low, and must not stay up once the battery has charged.
        battry_text.Visible = percent < 20;
        battry_text.Text = percent < 20 ? $"{percent.ToText()}%" : battry_text.Text;
    }
}

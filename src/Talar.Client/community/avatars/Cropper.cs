namespace Talar.Client.Community;

/// <summary>The sheet on which the player chooses the oval to keep of a picture.</summary>
sealed class Cropper : Popup
{
    public readonly CropView picture = new();
    public readonly IconButton zoomIn = new(Icons.Plus);
    public readonly IconButton zoomOut = new(Icons.Minus);

    TaskCompletionSource<CropSelection?>? choice;

    public Cropper()
        : base(T("CROPTITLE"), 680)
    {
        Body.With(
            picture.Tall(624),
            new Row(Theme.Gap) { zoomOut, Ui.Caption(T("CROPHINT")).Wrapped().Middle().Grow(), zoomIn },
            Ui.Split(Ui.Secondary(T("NOTNOW")).OnTapped(Dismiss), Ui.Primary(T("CROPDONE"), Icons.Check).OnTapped(() => Close(picture.Selection))));
        zoomIn.Tapped += () => picture.Zoom(1);
        zoomOut.Tapped += () => picture.Zoom(-1);
        Dismissed += () => Close(null);
    }

    /// <summary>Opens the sheet and waits for the player. Null when they close it without cropping.</summary>
    /// <param name="side">The size of the result; without one it keeps the picture's own pixels.</param>
    public async Task<Photo?> Crop(Photo source, int? side = null)
    {
        choice = new();
        picture.Source = source;
        Show();
        return await choice.Task is { } selection ? selection.Cut(source, side ?? (int)MathF.Ceiling(selection.Side)) : null;
    }

    void Close(CropSelection? selection)
    {
        Hide();
        picture.Source = null;
        choice?.TrySetResult(selection);
    }
}

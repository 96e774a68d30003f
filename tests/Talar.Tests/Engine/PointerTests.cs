/*
 * Checks that hovering and the cursor are worked out again when the scene changes under a pointer
 * that does not move. The pointer is put at (300, 300) once; from then on After makes one change,
 * runs a step and reads the result.
 */
using SkiaSharp;

namespace Talar.Tests.Engine;

public class PointerTests
{
    [Fact]
    public void Hover_and_cursor_follow_what_comes_and_goes_under_a_resting_pointer()
    {
        var (button, popup, onNextScene) = (new Button(), new Scrim(SKColors.Black).Hidden(), new Button());
        var row = new Button().Sized(100, 40).At(1000, 1000);
        using var stage = new BareStage(button, popup, row);
        stage.Stage.Opening += scene => scene.Root.Add(onNextScene);
        stage.Do(new PointerMove(new(300, 300)));

        Assert.Equal((false, Cursor.Arrow), After(popup.Show, button));
        Assert.Equal((true, Cursor.Hand), After(popup.Hide, button));
        // The offset brings the row from (1000, 1000) to (300, 300), so its top left corner lies
        // under the pointer.
        Assert.Equal((true, Cursor.Hand), After(() => row.Offset = new SKPoint(-700, -700), row));
        Assert.False(button.Hovered);
        Assert.Equal((true, Cursor.Hand), After(() => stage.Stage.Load("second"), onNextScene));
        Assert.Equal((false, Cursor.Arrow), After(() => stage.Stage.Post(new PointerLeave()), onNextScene));

        (bool, Cursor) After(Action change, Button watched)
        {
            // Paints before the change, so that the step that follows has to notice it without a
            // pointer move.
            stage.Host.Paint();
            change();
            stage.Step();
            return (watched.Hovered, stage.Scene.Pointer.Cursor);
        }
    }
}

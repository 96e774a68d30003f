/*
 * Builds a button that shows one stored phrase and hands exactly that text to the callback when
 * tapped.
 */
namespace Talar.Client.Tables;

sealed class quick_message_send : Button
{
    public quick_message_send(string message, Action<string> send_message_quick) =>
        this.Skinned(Theme.Well).Tall(72).Pad(22, 0).OnTapped(() => send_message_quick(message))
            .Add(new Row(12) { Ui.Body(message).Elided().Grow(), Ui.Icon(Icons.Send, 28) });
}

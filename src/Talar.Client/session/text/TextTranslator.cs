namespace Talar.Client.Session;

/// <summary>Writes a key's translation into a label once, as its screen opens.</summary>
class TextTranslator(Label label, string key) : Component
{
    protected override void Start() => label.Text = T(key);
}

/// <summary>The same for shaded text.</summary>
sealed class StyledTextTranslator(UITextGradient label, string key) : TextTranslator(label, key);

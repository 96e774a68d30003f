namespace Talar.Client.Session;

/// <summary>Fields over a button; Enter in any field does what the button does.</summary>
abstract class AccountForm() : Column(Theme.Gap)
{
    public event Action? Submitted;

    IEnumerable<TextField> Fields => Children.OfType<TextField>();

    public void FocusFirstField() => Fields.First(field => field.Visible).Focus();

    protected void SubmitWith(Button button)
    {
        button.Tapped += () => Submitted?.Invoke();
        foreach (var field in Fields)
        {
            field.Submitted += () => Submitted?.Invoke();
        }
    }
}

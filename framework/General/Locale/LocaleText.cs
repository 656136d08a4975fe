namespace Quorvik;

/// <summary>Replaces its label's authored text, which is an id, by the text of the current language.</summary>
public class LocaleText : Component
{
    private const string LineBreakMark = @"\N";

    public string Sid = "";
    public Label? Label;
    public bool IsInitialised;
    public bool IsCheckForNewline;

    public virtual void UpdateText(Locale Loc) => Write(Loc.Get(Sid));

    /// <summary>Shows a text as it is, without a lookup.</summary>
    public virtual void SetText(string NewText, string Sid)
    {
        this.Sid = Sid;
        IsInitialised = true;
        Write(NewText);
    }

    protected override void OnStart()
    {
        if (IsInitialised || !Locale.I.IsAlive())
            return;

        Label = Get<Label>();
        if (Label is null)
            return;

        Sid = Label.Text;
        Write(Locale.GetText(Sid));
    }

    private void Write(string text)
    {
        if (Label.IsAlive())
            Label.Text = IsCheckForNewline ? text.Replace(LineBreakMark, "\n") : text;
    }
}

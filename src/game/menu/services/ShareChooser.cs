/*
 * Opens a dialog that previews the message and offers two ways to pass it on. Copy and Mail are
 * local functions that share the message, the outcome label and the dialog's holder.
 */
namespace Drovanthe.Game;

/// <summary>The share service of a desktop: it copies the message, or hands it to the mail program.</summary>
public sealed class ShareChooser : IShareService
{
    public void Share(string title, string subject, string text)
    {
        // When the text is empty, as share.body is without a store address, TrimEnd removes the
        // line break left after the subject.
        string message = $"{subject}\n{text}".TrimEnd();
        Label outcome = Kit.Caption();
        Stack holder = Layers.Alerts.Add(new Stack());
        holder.Add(new Dialog(Icons.Share, title, holder.Destroy, 520,
            Kit.Tile(new Label(message) { Wrap = true }),
            new Grid(2,
                new Button(T("Copy to the clipboard"), Copy, Icons.Copy),
                new Button(T("Write an e-mail"), Mail, Icons.Mail)),
            outcome));

        void Copy()
        {
            Engine.Host.Clipboard = message;
            (outcome.Text, outcome.Color) = (T("Copied. Paste it wherever you like."), Theme.Good);
        }

        void Mail()
        {
            // Escaping keeps spaces, line breaks and "&" from breaking the address apart. If
            // opening fails, the dialog stays, so the player can still copy.
            if (Engine.Host.Open(new($"mailto:?subject={Uri.EscapeDataString(subject)}&body={Uri.EscapeDataString(text)}")))
                holder.Destroy();
            else
                (outcome.Text, outcome.Color) = (T("No mail program could be opened."), Theme.DangerText);
        }
    }
}

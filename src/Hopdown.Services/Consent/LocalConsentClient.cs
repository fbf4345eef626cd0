/*
 * Shows the consent form until an answer is stored, then reports done without it. The event file
 * reads the same stored answer through the static IsGiven.
 */
namespace Hopdown.Services.Consent;

/// <summary>Asks everybody once, wherever they are, and keeps the answer in the preferences.</summary>
public sealed class LocalConsentClient(Template<ConsentForm> formTemplate) : IConsentClient
{
    private const string Key = "Consent";

    public static bool IsGiven => Preferences.Number(Key) == 1;

    public bool AdsAllowed => IsGiven;

    public void Update(ConsentRequest request, Action<string?> onUpdated) => MainThread.Post(() => onUpdated(null));

    public void ShowFormIfRequired(Action<string?> onDone)
    {
        // Asks whether there is an answer, not which: a refusal, stored as 0, also keeps the form
        // away.
        if (Preferences.Has(Key))
        {
            MainThread.Post(() => onDone(null));
            return;
        }

        var form = formTemplate.Create();
        form.Object.KeepAcrossScenes();
        form.Allow.Clicked.Add(() => Answer(1));
        form.Refuse.Clicked.Add(() => Answer(0));

        void Answer(int consent)
        {
            // Stored before onDone is posted, so AdsAllowed is up to date when it runs.
            Preferences.Store(Key, consent);
            form.Object.Active = false;
            form.Object.Destroy();
            MainThread.Post(() => onDone(null));
        }
    }
}

/*
 * Holds the two answer buttons, to which LocalConsentClient attaches its handlers.
 */
namespace Hopdown.Services.Consent;

public sealed class ConsentForm : Component
{
    public required Button Allow { get; init; }

    public required Button Refuse { get; init; }
}

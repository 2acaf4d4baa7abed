/*
 * Plays the part of an advert network, answering its listener from routines on Errands, so that a
 * load's outcome arrives on a later tick and not inside the call. Loading marks a format ready,
 * and showing uses that mark up before the card appears. Initialise must come first, since the
 * callbacks go to the listener it stores.
 */
using Tarnfield.Content;

namespace Tarnfield.Desktop;

/// <summary>Supplies a plain card in place of each advert.</summary>
public sealed class LocalAdverts(HostSettings settings) : IAdvertService
{
    private const int RewardSeconds = 5;

    private readonly HashSet<AdvertFormat> ready = [];
    private IAdvertListener listener = null!;
    private bool showing;

    public string Name => "Local";

    public void Initialise(string key, IAdvertListener hearer)
    {
        listener = hearer;
        Errands.Soon(listener.OnInitialised);
    }

    public void Load(AdvertFormat format, string unit) => Errands.Soon(() =>
    {
        if (!settings.Supplies(format)) listener.OnLoadFailed(format, "no fill");
        else if (ready.Add(format)) listener.OnLoaded(format);
    });

    public bool IsReady(AdvertFormat format, string unit) => ready.Contains(format);

    public void Show(AdvertFormat format, string unit)
    {
        // While a card is up the test stops before Remove, so the refused format stays ready.
        if (showing || !ready.Remove(format)) Errands.Soon(() => listener.OnDisplayFailed(format, "not ready"));
        else Errands.Runner.Run(Present(format, unit));
    }

    private IEnumerable<Wait> Present(AdvertFormat format, string unit)
    {
        bool closed = false;
        AdvertCard card = World.Current.Stage.Kept.Add(new AdvertCard(() => closed = true));
        showing = true;

        int ticksLeft = RewardSeconds * Time.TicksPerSecond;
        while (!closed && ticksLeft > 0)
        {
            // Only a rewarded card counts down; others stay until closed. At 60 ticks a second,
            // 300 drops to 299 and shows 299 / 60 + 1 = 5 s.
            if (format == AdvertFormat.Rewarded && ticksLeft-- % Time.TicksPerSecond == 0)
            {
                card.Status = $"Your reward comes in {ticksLeft / Time.TicksPerSecond + 1} s. Closing early gives nothing.";
            }

            yield return Wait.Frame;
        }

        card.Destroy();
        showing = false;
        listener.OnRevenuePaid(new AdvertImpression(Name, unit, format, Revenue: 0));
        listener.OnHidden(format);
        // Reached unclosed only when the countdown ran out.
        if (!closed) listener.OnRewarded();
    }
}

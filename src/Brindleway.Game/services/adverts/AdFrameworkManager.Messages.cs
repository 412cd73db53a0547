/*
 * Turns what a native advert framework reports as text into stored rewards, flags and events.
 * Receive picks a callback by name and runs it before it returns. The reward and banner callbacks
 * read JSON through shared helpers, which answer null for text that is not JSON. A reward that
 * parses goes to SetupReward, where it waits under its currency until GetLastReward takes it. The
 * audio and banner flags are set before their static events are raised, so a handler that asks for
 * them sees the new value.
 */
using System.Globalization;
using System.Text.Json;

// The messages of a native framework: each is a name with one text.
public sealed partial class AdFrameworkManager : IMessageReceiver
{
    private string? m_QueuedString;
    private bool m_AdHasAudio;
    private bool m_BannerAdShowing;

    public string? GetQueuedString() => m_QueuedString;

    public bool DoesAdvertHaveAudio() => m_AdHasAudio;

    public bool IsBannerAdvertShowing() => m_BannerAdShowing;

    public bool Receive(string message, string argument)
    {
        // The framework's names must match the method names exactly, case included, so renaming a
        // callback changes the message it answers to. An unknown name runs nothing and gives
        // false.
        Action<string>? handler = message switch
        {
            nameof(RewardQueuedCallBack) => RewardQueuedCallBack,
            nameof(RewardGivenCallBack) => RewardGivenCallBack,
            nameof(AdvertHasAudioCallBack) => AdvertHasAudioCallBack,
            nameof(BannerAdvertOpenedCallback) => BannerAdvertOpenedCallback,
            _ => null,
        };
        handler?.Invoke(argument);
        return handler is not null;
    }

    public void RewardQueuedCallBack(string message) => m_QueuedString = message;

    /// <param name="message">Such as <c>{"offerwall_gems": 50, "error": 0}</c>.</param>
    public void RewardGivenCallBack(string message)
    {
        Log.Info("AdFramework - reward given callback - message: " + message);
        if (ParseReward(message) is not var (currency, amount, error))
        {
            Log.Warning("AdFramework - failed to parse reward message.");
            return;
        }

        Log.Info(FormattableString.Invariant(
            $"AdFramework - reward - currency = {currency} amount = {amount} - error = {error}"));
        SetupReward(currency, (int)amount, error);
        // The queued text and the audio flag last until a reward parses; after a failed parse both
        // keep their values.
        m_QueuedString = null;
        m_AdHasAudio = false;
    }

    public void AdvertHasAudioCallBack(string message)
    {
        m_AdHasAudio = message == "1";
        AdvertsHaveAudio?.Invoke(m_AdHasAudio);
    }

    /// <param name="message">Such as <c>{"banners": {"showing": 1, "top": 0, "height": 150}}</c>.</param>
    public void BannerAdvertOpenedCallback(string message)
    {
        JsonElement? banners = ObjectMember(ParseJson(message), "banners");
        // An absent member counts as 0 and passes, so {"banners": {"showing": 1}} reports a shown
        // banner, not at the top, of height 0. A member such as "tall" gives null and ends in the
        // warning.
        if (IntMember(banners, "showing") is not { } showing
            || IntMember(banners, "top") is not { } top
            || IntMember(banners, "height") is not { } height)
        {
            Log.Warning("AdFramework - failed to parse banner message.");
            return;
        }

        m_BannerAdShowing = showing != 0;
        BannerAdvertOpened?.Invoke(m_BannerAdShowing, top != 0, height);
    }

    private static (string Currency, double Amount, int Error)? ParseReward(string message)
    {
        if (ParseJson(message) is not { ValueKind: JsonValueKind.Object } fields)
        {
            return null;
        }

        (string Currency, double Amount, int Error) reward = ("", 0, 0);
        foreach (JsonProperty field in fields.EnumerateObject().Where(field => field.Name != "extra"))
        {
            // One value that is not a number, such as a nested object, rejects the whole message.
            if (ToNumber(field.Value) is not { } number)
            {
                return null;
            }

            // The field's name is itself the currency, and either order works: {"offerwall_gems":
            // 50, "error": 2} and its reverse both give ("offerwall_gems", 50, 2). Of several
            // currencies the last one wins.
            reward = field.Name == "error" ? reward with { Error = (int)number } : (field.Name, number, reward.Error);
        }

        return reward;
    }

    private static JsonElement? ParseJson(string text)
    {
        try
        {
            return JsonElement.Parse(text);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The kind is checked first because TryGetProperty throws on anything but an object.
    /// </summary>
    private static JsonElement? ObjectMember(JsonElement? parent, string name) =>
        parent is { ValueKind: JsonValueKind.Object } fields && fields.TryGetProperty(name, out JsonElement member)
            ? member
            : null;

    /// <returns>0 for a member that is absent, null for one that is not a number.</returns>
    private static int? IntMember(JsonElement? parent, string name) =>
        ObjectMember(parent, name) is { } member ? (int?)ToNumber(member) : 0;

    /// <summary>A number within the range of an int, which may come as a text or a truth value.</summary>
    private static double? ToNumber(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.True => 1,
        JsonValueKind.False or JsonValueKind.Null => 0,
        _ => double.TryParse(value.ToString(), NumberStyles.Float, CultureInfo.InvariantCulture, out double number)
            && Math.Abs(number) <= int.MaxValue
                ? number
                : null,
    };
}

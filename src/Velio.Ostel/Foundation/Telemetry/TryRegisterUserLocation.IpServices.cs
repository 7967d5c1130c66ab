/*
 * Finds the player's city from the IP address by asking outside services in turn. Each service is
 * a pair of a request and a reader that turns its particular JSON into a common CityData, or null
 * when the answer is of no use. The routine walks the pairs, reports the first usable city, and
 * goes on to the next service if the answer was unusable or the report failed. It shares
 * _fetchSucceeded, Report and Trace with the rest of the class.
 */
using System.Text.Json.Serialization;
using Velio;
using Velio.Network;

namespace Game.Log;

public sealed partial class TryRegisterUserLocation
{
    /// <summary>
    /// The order here is the order of asking. A request and its reader must stay paired, since each
    /// reader knows just one service's answer.
    /// </summary>
    private static readonly (Action<Action<APIResponse>> Ask, Func<string?, CityData?> Read)[] IpServices =
        [(TryIpInfoRequest, ReadIpInfo), (TryBigDataCloudRequest, ReadBigDataCloud), (TryGeoApiRequest, ReadGeoApi)];

    private static GeolocationSettings Settings => DeploymentSettings.Current.Geolocation;

    public static void TryIpInfoRequest(Action<APIResponse> onDone) =>
        Ask($"{Settings.IpInfoUrl}/json", $"Bearer {Settings.IpInfoToken}", onDone);

    public static void TryBigDataCloudRequest(Action<APIResponse> onDone) => Ask(
        $"{Settings.BigDataCloudUrl}/data/ip-geolocation?localityLanguage=default&key={Settings.BigDataCloudKey}", "", onDone);

    public static void TryGeoApiRequest(Action<APIResponse> onDone) =>
        Ask($"{Settings.GeoApiUrl}/v2/ip/check?api_key={Settings.GeoApiKey}&format=json", "", onDone);

    /// <summary>Without a base address the URL is no URL, and the client fails it before anything is sent.</summary>
    private static void Ask(string url, string authorization, Action<APIResponse> onDone) =>
        APIController.Get(new APIRequest(APIType.None, url, "", authorization)).Then(onDone);

    private static CityData? ReadIpInfo(string? text) =>
        Json.TryRead<IpInfoAnswer>(text, out var answer) ? CityOf(answer.city, answer.region, answer.country) : null;

    /// <summary>
    /// Either nested object may be absent; its members then count as null, and CityOf decides
    /// whether enough is left.
    /// </summary>
    private static CityData? ReadBigDataCloud(string? text) => Json.TryRead<BigDataCloudAnswer>(text, out var answer)
        ? CityOf(answer.location?.city, answer.location?.localityName, answer.country?.isoAlpha2)
        : null;

    /// <summary>
    /// An answer can be readable JSON and still be a refusal, so the status must be exactly
    /// "success".
    /// </summary>
    private static CityData? ReadGeoApi(string? text) =>
        Json.TryRead<GeoApiAnswer>(text, out var answer) && answer.status == "success"
            ? CityOf(answer.city?.name, answer.area?.name, answer.country?.code)
            : null;

    /// <summary>
    /// A country code is required, and the city is preferred to the region. An empty city with
    /// region "Bavaria" and code "DE" gives the name "Bavaria (Reg.)"; without both city and region
    /// the result is null. The coordinates stay 0, as reporting uses just the name and code.
    /// </summary>
    private static CityData? CityOf(string? city, string? region, string? countryCode) =>
        string.IsNullOrEmpty(countryCode) ? null
        : !string.IsNullOrEmpty(city) ? new CityData(city, countryCode)
        : !string.IsNullOrEmpty(region) ? new CityData($"{region} (Reg.)", countryCode)
        : null;

    private IEnumerator<Wait> FetchViaIpRoutine()
    {
        // TakeWhile is lazy: it checks the flag before each service, so nothing is asked once a
        // report has succeeded, including one made earlier from the device's location.
        foreach (var (ask, read) in IpServices.TakeWhile(_ => !_fetchSucceeded))
        {
            // Declared inside the loop so that each service's callback captures its own pair of
            // variables.
            Wait? report = null;
            var isAnswered = false;
            ask(answer =>
            {
                Trace(answer.ToString());
                // Report sends at once and returns a wait for its answer. An error or an unusable
                // text leaves the variable null.
                if (!answer.hasErrorCode && read(answer.UnprocessedHandlerText) is { } city)
                    report = Report(city);
                // Set last, so that the report is already in place when the routine resumes.
                isAnswered = true;
            });
            yield return Wait.Until(() => isAnswered);
            // Waiting here settles _fetchSucceeded before the loop decides whether to ask another
            // service.
            if (report is { } reported)
                yield return reported;
        }
    }

    // A member of another kind, such as a number for the city, makes the whole answer unusable.
    private sealed record IpInfoAnswer(
        [property: JsonConverter(typeof(StrictTextConverter))] string? city,
        [property: JsonConverter(typeof(StrictTextConverter))] string? region,
        [property: JsonConverter(typeof(StrictTextConverter))] string? country);

    private sealed record BigDataCloudAnswer(BigDataCloudAnswer.Place? location, BigDataCloudAnswer.Country? country)
    {
        public sealed record Place(
            [property: JsonConverter(typeof(StrictTextConverter))] string? city,
            [property: JsonConverter(typeof(StrictTextConverter))] string? localityName);

        public sealed record Country([property: JsonConverter(typeof(StrictTextConverter))] string? isoAlpha2);
    }

    private sealed record GeoApiAnswer(
        [property: JsonConverter(typeof(StrictTextConverter))] string? status,
        GeoApiAnswer.Place? city,
        GeoApiAnswer.Place? area,
        GeoApiAnswer.Country? country)
    {
        public sealed record Place([property: JsonConverter(typeof(StrictTextConverter))] string? name);

        public sealed record Country([property: JsonConverter(typeof(StrictTextConverter))] string? code);
    }
}

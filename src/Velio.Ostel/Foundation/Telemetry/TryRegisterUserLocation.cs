/*
 * Works out which city the player is in and posts it as telemetry. StartRoutine runs a coroutine
 * on the host component, which tries the device's location first and then the IP services. Both
 * ways end in Report, whose answer sets _fetchSucceeded, and that flag keeps the IP services from
 * being asked after a success. Failures on the device's side simply end that step, so the IP step
 * still follows.
 */
using Velio;
using Velio.Debugging;
using Velio.Network;

namespace Game.Log;

/// <summary>Reports the player's city once: the nearest to the device's location, or else that of its IP address.</summary>
public sealed partial class TryRegisterUserLocation(Component monoHolder)
{
    public const string LOG_LOC_ENDPOINT = "/userloc";

    private const string CitiesAsset = "location/cities.json";
    private const float CityAccuracyMeters = 5000;
    /// <summary>
    /// Counted in waits of one second each.
    /// </summary>
    private const int WaitBudgetSeconds = 20;

    /// <summary>
    /// Set by each report's answer and read before each IP service is asked.
    /// </summary>
    private bool _fetchSucceeded;

    public Component RoutineHost { get; } = monoHolder;
    public Routine? Routine { get; private set; }
    public bool IsRunning { get; private set; }

    /// <summary>
    /// The body holds name and country code in one text, such as "Lisbon,PT".
    /// </summary>
    public static void SendLocReportRequest(CityData closestCity, Action<APIResponse>? onDone)
    {
        var report = new RegisterLocRequestData($"{closestCity.name},{closestCity.countryCode}");
        APIController.Post(APIRequest.Authorized(APIType.Logging, LOG_LOC_ENDPOINT, report)).Then(onDone);
    }

    public void StartRoutine()
    {
        // Stopping first keeps two routines from running side by side. It happens even when the
        // city is already reported and nothing new starts.
        StopRoutine();
        if (UserController.Instance.PersonalData.hasReportedCity)
            return;
        IsRunning = true;
        Routine = RoutineHost.StartRoutine(FetchLocationRoutine());
    }

    public void StopRoutine()
    {
        Routine?.Stop();
        IsRunning = false;
    }

    /// <summary>
    /// Compares the sum of the differences in degrees, not a true distance. From (10, 20), a city
    /// at (11, 22) scores 3 and one at (10, 22.5) scores 2.5, so the second wins. A missing,
    /// unreadable or empty city list gives null.
    /// </summary>
    private static CityData? ClosestCity(float latitude, float longitude) =>
        Json.ReadOrEmpty<List<CityData>>(Assets.TryText(CitiesAsset))
            .MinBy(city => Math.Abs(city.lat - latitude) + Math.Abs(city.lon - longitude));

    private static void Trace(string message) => DebugController.Log(DebugType.Logging, message, LogType.Normal);

    private IEnumerator<Wait> FetchLocationRoutine()
    {
        if (GameHost.Find<ILocationService>() is { IsEnabledByUser: true } device)
        {
            device.Start(CityAccuracyMeters, CityAccuracyMeters);
            yield return Wait.For(FetchViaGeoRoutine(device));
            // Reached after the geo routine has ended, which includes waiting for the answer to
            // its report.
            device.Stop();
        }
        // Runs after a successful report too, but then its loop ends before the first request.
        yield return Wait.For(FetchViaIpRoutine());
    }

    private IEnumerator<Wait> FetchViaGeoRoutine(ILocationService device)
    {
        var budget = WaitBudgetSeconds;
        for (; device.Status == LocationStatus.Initializing && budget > 0; budget--)
            yield return Wait.Seconds(1);
        if (budget == 0 || device.Status == LocationStatus.Failed)
        {
            Trace(budget == 0 ? "Location: Timed out" : "Unable to determine device location");
            yield break;
        }

        var (latitude, longitude, altitude, accuracy, timestamp) = device.LastReading;
        // A zero in either coordinate is taken as no reading, and the search moves on to the IP
        // address.
        if (latitude == 0 || longitude == 0)
            yield break;
        Trace(FormattableString.Invariant($"Location: {latitude} {longitude} {altitude} {accuracy} {timestamp}"));
        if (ClosestCity(latitude, longitude) is not { } city)
            yield break;
        Trace($"closest city is: {city.name}");
        yield return Report(city);
    }

    /// <summary>
    /// The post starts with the call itself, not when the returned wait is yielded. One assignment
    /// sets both flags, so whoever resumes from the wait already sees whether the report succeeded.
    /// </summary>
    private Wait Report(CityData city)
    {
        var isAnswered = false;
        SendLocReportRequest(city, response => (_fetchSucceeded, isAnswered) = (!response.hasErrorCode, true));
        return Wait.Until(() => isAnswered);
    }

    /// <summary>A city and where it lies, in degrees.</summary>
    public sealed record CityData(string? name, string? countryCode, float lat = 0, float lon = 0);

    private sealed record RegisterLocRequestData(string userCity);
}

/*
 * Checks how a player's city is found and reported to /userloc. The device's location is tried
 * first, then three web services in a fixed order, and the first usable answer is sent as
 * "name,country". Tests set DeploymentSettings and the stubs first, because Register starts the
 * session and runs the whole lookup. They then compare the requests made and the bodies sent, so
 * both the order and the number of attempts are covered.
 */
using Game.Log;
using Velio.Network;

namespace Velio.Ostel.Tests.Foundation;

public class CityRegistrationTests
{
    private const string GeoApi = """{"status":"success","city":{"name":"Natal"},"country":{"code":"BR"}}""";

    /// <summary>
    /// An answer is usable only with a city and a country, both as JSON strings. An empty city
    /// falls back to the region, marked " (Reg.)". A wrong type, such as a city of 12 or a country
    /// of true, counts as no answer and moves on to the next service; it is neither converted nor
    /// thrown. The third service must also report the status "success". The last argument is how
    /// many services were asked.
    /// </summary>
    [Theory]
    [InlineData("""{"city":"Belém","region":"Pará","country":"BR"}""", "{}", GeoApi, "Belém,BR", 1)]
    [InlineData("""{"city":"","region":"Pará","country":"BR"}""", "{}", GeoApi, "Pará (Reg.),BR", 1)]
    [InlineData("""{"city":"Belém"}""", """{"location":{"city":"Lima"},"country":{"isoAlpha2":"PE"}}""", GeoApi, "Lima,PE", 2)]
    [InlineData("<html>", """{"location":"Lima"}""", GeoApi, "Natal,BR", 3)]
    [InlineData("{}", "{}", """{"status":"failed","city":{"name":"Natal"},"country":{"code":"BR"}}""", null, 3)]
    [InlineData("""{"city":12,"country":"BR"}""", """{"location":{"city":"Lima"},"country":{"isoAlpha2":"PE"}}""", GeoApi,
        "Lima,PE", 2)]
    [InlineData("""{"city":"Belém","country":true}""", """{"location":{"city":7},"country":{"isoAlpha2":"PE"}}""", GeoApi,
        "Natal,BR", 3)]
    [InlineData("{}", "{}", """{"status":1,"city":{"name":"Natal"},"country":{"code":"BR"}}""", null, 3)]
    [InlineData("{}", "{}", """{"status":"success","city":{"name":["Natal"]},"country":{"code":"BR"}}""", null, 3)]
    public void The_first_service_with_a_usable_answer_gives_the_city(
        string first, string second, string third, string? city, int asked)
    {
        // One server plays all three services and tells them apart by path; whatever is not the
        // first or third service's path gets the second's answer.
        using var service = new StandInService(path => path switch { "/json" => first, "/v2/ip/check" => third, _ => second });
        using var game = new StubbedGame();
        var stubs = game.Network.Intercept!;
        game.Network.Intercept = request => request.Url.StartsWith(service.Address) ? null : stubs(request);
        DeploymentSettings.Current.Geolocation = new GeolocationSettings
        {
            IpInfoUrl = service.Address,
            IpInfoToken = "k1",
            BigDataCloudUrl = service.Address,
            BigDataCloudKey = "k2",
            GeoApiUrl = service.Address,
            GeoApiKey = "k3",
        };
        Register(game);

        (string, string?)[] calls =
        [
            ("/json", "Bearer k1"),
            ("/data/ip-geolocation?localityLanguage=default&key=k2", ""),
            ("/v2/ip/check?api_key=k3&format=json", ""),
        ];
        // Comparing with a slice checks order and count together: with 2 asked, a call to the
        // third service would fail the test.
        Assert.Equal(calls[..asked], service.Calls.Select(call => (call.Target, call.Authorization)));
        Assert.Equal(city is null ? [] : [$$"""{"userCity":"{{city}}"}"""], game.Network.BodiesSentTo("/userloc"));
    }

    /// <summary>
    /// A latitude of 0 is treated as no reading, as is a device that failed or is still
    /// initializing, and the web service is asked instead. When the report itself is refused with
    /// 500, the web service's city is reported as a second attempt, hence two cities in that row.
    /// </summary>
    [Theory]
    [InlineData(LocationStatus.Running, -22.9f, 200, "Rio de Janeiro")]
    [InlineData(LocationStatus.Running, -22.9f, 500, "Rio de Janeiro", "Belém")]
    [InlineData(LocationStatus.Running, 0, 200, "Belém")]
    [InlineData(LocationStatus.Failed, -22.9f, 200, "Belém")]
    [InlineData(LocationStatus.Initializing, -22.9f, 200, "Belém")]
    public void The_device_is_asked_first(LocationStatus status, float latitude, int reportStatus, params string[] cities)
    {
        using var game = new StubbedGame();
        var device = new Device(status, latitude);
        game.Host.Provide<ILocationService>(device);
        DeploymentSettings.Current.Geolocation.IpInfoUrl = "http://ip.test";
        game.Network.Stub("ip.test", 200, """{"city":"Belém","country":"BR"}""");
        game.Network.Stub("/userloc", reportStatus, "{}");
        Register(game);
        Assert.Equal(cities.Select(city => $$"""{"userCity":"{{city}},BR"}"""), game.Network.BodiesSentTo("/userloc"));
        // The device has to be off again in each case, including the one that timed out.
        Assert.Equal((false, status == LocationStatus.Initializing), (device.IsOn, game.HasLogged("Location: Timed out")));
    }

    /// <summary>
    /// The first row has an unreported city but no service to ask; the second has a service but a
    /// city already reported. Empty calls means that not even the lookup was made.
    /// </summary>
    [Theory]
    [InlineData(false, "")]
    [InlineData(true, "http://ip.test")]
    public void Nothing_is_sent_without_a_service_or_once_the_city_is_known(bool hasReportedCity, string serviceUrl)
    {
        using var game = new StubbedGame();
        DeploymentSettings.Current.Geolocation.IpInfoUrl = serviceUrl;
        game.Await(UserController.Instance.UpdateUserInformation(new() { hasReportedCity = hasReportedCity }, false, null));
        Register(game);
        Assert.Empty(game.Calls);
    }

    /// <summary>
    /// Except leaves the capitals missing from the list, so a failure names them. Names must match
    /// exactly, accents included.
    /// </summary>
    [Fact]
    public void The_shipped_list_holds_every_state_capital()
    {
        string[] capitals =
        [
            "Rio Branco", "Maceió", "Macapá", "Manaus", "Salvador", "Fortaleza", "Brasília", "Vitória", "Goiânia",
            "São Luís", "Cuiabá", "Campo Grande", "Belo Horizonte", "Belém", "João Pessoa", "Curitiba", "Recife",
            "Teresina", "Rio de Janeiro", "Natal", "Porto Alegre", "Porto Velho", "Boa Vista", "Florianópolis",
            "São Paulo", "Aracaju", "Palmas",
        ];
        var text = File.ReadAllText(Path.Combine(Repository.Assets, "location", "cities.json"));
        var cities = Json.Read<List<TryRegisterUserLocation.CityData>>(text);
        Assert.Empty(capitals.Except(cities.Where(city => city.countryCode == "BR").Select(city => city.name)));
    }

    /// <summary>
    /// Runs the setup twice. The 25 seconds are enough for a device that never becomes ready to
    /// time out. The second call must add nothing, since the tests compare complete lists of calls
    /// and bodies.
    /// </summary>
    private static void Register(StubbedGame game)
    {
        game.StartSession().SetupLocRegistrationIfNeeded();
        game.Wait(25);
        APIController.AuthenticationState.SetupLocRegistrationIfNeeded();
        game.Wait(1);
    }

    /// <summary>
    /// Reports its given status only between Start and Stop, and Stopped otherwise, so code that
    /// reads it without starting it gets no location.
    /// </summary>
    private sealed class Device(LocationStatus status, float latitude) : ILocationService
    {
        public bool IsOn { get; private set; }
        public bool IsEnabledByUser => true;
        public LocationStatus Status => IsOn ? status : LocationStatus.Stopped;
        public LocationReading LastReading => new(latitude, -43.1f, 12, 5000, 1_700_000_000);

        public void Start(float desiredAccuracyInMeters, float updateDistanceInMeters) => IsOn = true;

        public void Stop() => IsOn = false;
    }
}

using Velio.Network;

namespace Velio.Authentication;

/// <summary>Fetches the registration form once per locale and run.</summary>
public static class RegistrationFieldsController
{
    public const string GET_FIELDS_ENDPOINT = "/reg_fields/{0}/get";

    /// <summary>A failure gives the empty record, and is tried again at the next call.</summary>
    public static async Task<RegistrationFieldsData> FetchRegistrationFields(string locale)
    {
        var cached = GameHost.State<CachedDatasByLanguage>();
        if (cached.TryGetValue(locale, out var form))
            return form;
        var response = await FetchRegistrationFieldsRequest(locale);
        if (response.hasErrorCode || !Json.TryRead(response.Data, out form))
            return new RegistrationFieldsData();
        return cached[locale] = form;
    }

    private static Task<APIResponse> FetchRegistrationFieldsRequest(string locale) =>
        APIController.Get(APIRequest.Anonymous(APIType.Game, string.Format(GET_FIELDS_ENDPOINT, UrlPath.Segment(locale))));

    private sealed class CachedDatasByLanguage : Dictionary<string, RegistrationFieldsData>;
}

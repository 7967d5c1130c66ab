namespace Velio.LocalBackend.Accounts;

/// <summary>Brazil's states, each with a few invented schools to choose from.</summary>
internal static class Schools
{
    public const string Country = "Brasil";

    private static readonly string[] Names = ["Escola Ipê-Amarelo", "Escola Rio Limpo", "Escola Sabiá"];

    private static readonly (string Name, string Code)[] AllStates =
    [
        ("Acre", "AC"), ("Alagoas", "AL"), ("Amapá", "AP"), ("Amazonas", "AM"), ("Bahia", "BA"), ("Ceará", "CE"),
        ("Distrito Federal", "DF"), ("Espírito Santo", "ES"), ("Goiás", "GO"), ("Maranhão", "MA"), ("Mato Grosso", "MT"),
        ("Mato Grosso do Sul", "MS"), ("Minas Gerais", "MG"), ("Pará", "PA"), ("Paraíba", "PB"), ("Paraná", "PR"),
        ("Pernambuco", "PE"), ("Piauí", "PI"), ("Rio de Janeiro", "RJ"), ("Rio Grande do Norte", "RN"),
        ("Rio Grande do Sul", "RS"), ("Rondônia", "RO"), ("Roraima", "RR"), ("Santa Catarina", "SC"), ("São Paulo", "SP"),
        ("Sergipe", "SE"), ("Tocantins", "TO"),
    ];

    public static string[] States => [.. AllStates.Select(state => state.Name)];

    public static string? CodeOf(string state) => Array.Find(AllStates, known => known.Name == state).Code;

    // The schools' ranking tells schools apart by name alone, so each name carries its state.
    public static string[] In(string state) => CodeOf(state) is { } code ? [.. Names.Select(name => $"{name} ({code})")] : [];
}

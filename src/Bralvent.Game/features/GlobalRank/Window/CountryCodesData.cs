namespace GlobalRank;

/// <summary>The table of the countries that the server can assign.</summary>
public sealed class CountryCodesData
{
    public List<CountryCode> data = [];
}

public class CountryCode
{
    public string country_code = "";
    public string country_en = "";
    public string phone_code = "";
}

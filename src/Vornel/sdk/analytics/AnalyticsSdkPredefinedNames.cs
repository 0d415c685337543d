/// <summary>Names the analytics SDK predefines for its standard events and parameters.</summary>
public static class AnalyticsSdkPredefinedNames
{
    public const string EventAddToWishlist = "add_to_wishlist";
    public const string ParameterContentType = "content_type";
    public const string EventCampaignDetails = "campaign_details";
    public const string ParameterCampaign = "campaign";
    public const string ParameterMedium = "medium";
    public const string ParameterSource = "source";
}

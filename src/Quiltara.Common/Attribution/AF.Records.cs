namespace Quiltara.Common;

public sealed partial class AF
{
    /// <summary>What identifies the game to the attribution service in one store.</summary>
    public sealed class Credentials
    {
        public string key = "";
        public string id = "";
    }

    /// <summary>How the game came to be installed. The field names are those of the service's JSON.</summary>
    public sealed class ConversionData
    {
        public string? af_ad,
            af_adset,
            af_ad_type,
            af_channel,
            af_c_id,
            af_cpi,
            af_message,
            af_siteid,
            af_status;
        public string? af_sub1,
            af_sub2,
            af_sub3,
            af_sub4,
            af_sub5,
            af_viewthrough_lookback;
        public string? adgroup,
            adgroup_id,
            adset,
            adset_id,
            agency,
            campaign,
            campaign_id;
        public string? click_time,
            clickid,
            costs_cents_USD,
            engmnt_source,
            http_referrer,
            install_time;
        public string? match_type,
            media_source,
            orig_cost,
            retargeting_conversion_type;
        public bool iscache,
            is_first_launch;
    }
}

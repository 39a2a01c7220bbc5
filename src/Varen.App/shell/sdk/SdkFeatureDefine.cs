/*
 * Numbers the channel's own pages from 1 to 17, without a gap or a repeat, as compile-time
 * constants.
 */
namespace VarenClient;

/// <summary>The ids of the channel's own pages.</summary>
public static class SdkFeatureDefine
{
    /// <summary>
    /// The compiler copies a public constant into the assemblies that use it, so after a change of
    /// number those have to be rebuilt too, or they go on passing the old one.
    /// </summary>
    public const int FEATURE_BBS = 1;
    public const int FEATURE_GIFT = 2;
    public const int FEATURE_USERCENTER = 3;
    public const int FEATURE_SERVICE = 4;
    public const int FEATURE_PROTECT = 5;
    public const int FEATURE_REALNAME_AUTH = 6;
    public const int FEATURE_BIND_PHONE = 7;
    public const int FEATURE_OPEN_VIEW = 8;
    public const int FEATURE_OPEN_REGISTER = 9;
    public const int FEATURE_OPEN_PRIVACY = 10;
    public const int FEATURE_OPEN_UNREGISTER = 11;
    public const int FEATURE_OPEN_MODIFY_USERINFO = 12;
    public const int FEATURE_SUBSCRIPTION = 13;
    public const int FEATURE_MANAGE_SUBSCRIPTIONS = 14;
    public const int FEATURE_OPEN_COLLECTED_PERSONAL_INFO_LIST = 15;
    public const int FEATURE_OPEN_THIRD_PARTY_INFO_SHARING_LIST = 16;
    public const int FEATURE_OPEN_CUSTOMER_SERVICE = 17;
}

/// <summary>
/// The app's configuration: backend and storage addresses, the API key, names, store links, ad ids, share texts
/// and switches. Authored in the build's settings file; only <see cref="appLaunchDownloadProgress"/> is written by code.
/// </summary>
public sealed class ARModelCategoryListSO
{
    public bool requiresDescScrollView;
    public bool skipTutorial;
    public float appLaunchDownloadProgress;
    public string appVersionTableName = "";
    public string awsAppName = "";
    public string bucketName = "";
    public string cloudFrontAddress = "";
    public string iconBaseUrl = "";
    public string appName = "";
    public string waterMarkName = "";
    public InAppTex inAppTex = new();
    public string appShareMessage = "";
    public string mediaShareMessage = "";
    public string iOSStoreLink = "";
    public string androidStoreLink = "";
    public string iOSAdID = "";
    public string androidAdID = "";
    public string mediationAdIDiOS = "";
    public string mediationAdIDAndroid = "";
    public string otherAppName = "";
    public string downloadOtherAppAndroidLink = "";
    public string downloadOtherAppiOSLink = "";
    public string cognitoSignUp = "";
    public string cognitoLogin = "";
    public string cognitoSignout = "";
    public string cognitoRefreshTokens = "";
    public string cognitoForgotPassword = "";
    public string cognitoConfirmForgotPassword = "";
    public string cognitoResendVerifEmail = "";
    public string getModelsAndUserData = "";
    public string getPreSignedURL = "";
    public string updateUserData = "";
    public string cloudFrontPreSignedURL = "";
    public string apiKey = "";

    /// <summary>
    /// Makes the backend, CDN and icon addresses that the settings give as paths ("/auth/login") absolute
    /// under <paramref name="backendBase"/>, the address of the backend this run talks to; absolute ones stay.
    /// </summary>
    public void ResolveAddresses(Uri backendBase)
    {
        cognitoSignUp = Resolve(backendBase, cognitoSignUp);
        cognitoLogin = Resolve(backendBase, cognitoLogin);
        cognitoSignout = Resolve(backendBase, cognitoSignout);
        cognitoRefreshTokens = Resolve(backendBase, cognitoRefreshTokens);
        cognitoForgotPassword = Resolve(backendBase, cognitoForgotPassword);
        cognitoConfirmForgotPassword = Resolve(backendBase, cognitoConfirmForgotPassword);
        cognitoResendVerifEmail = Resolve(backendBase, cognitoResendVerifEmail);
        getModelsAndUserData = Resolve(backendBase, getModelsAndUserData);
        getPreSignedURL = Resolve(backendBase, getPreSignedURL);
        updateUserData = Resolve(backendBase, updateUserData);
        cloudFrontPreSignedURL = Resolve(backendBase, cloudFrontPreSignedURL);
        cloudFrontAddress = Resolve(backendBase, cloudFrontAddress);
        iconBaseUrl = Resolve(backendBase, iconBaseUrl);
    }

    private static string Resolve(Uri backendBase, string address) =>
        address.StartsWith('/') ? new Uri(backendBase, address).ToString() : address;
}

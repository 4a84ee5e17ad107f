namespace Pomi.Level;

/// <summary>What the loading overlay is waiting for.</summary>
public enum LoadingType
{
    LoadingData, GoogleConnect, GoogleServices, LoadingRewardAd, SavingData, LoadingInterstitialAds, Loading,
}

/// <summary>Hears the loading overlay.</summary>
public delegate void LoadingEvent(LoadingType loadingType);

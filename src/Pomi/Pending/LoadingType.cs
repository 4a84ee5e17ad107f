/*
 * Names the reasons for a loading screen, numbered from 0 as listed.
 */
namespace Pomi.Level;

public enum LoadingType
{
    LoadingData, GoogleConnect, GoogleServices, LoadingRewardAd, SavingData, LoadingInterstitialAds, Loading,
}

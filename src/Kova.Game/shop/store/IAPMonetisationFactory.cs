/*
 * Wraps the platform's purchase service in a new IAPMonetisationUnity per call.
 */
namespace com.quorvane.KOVA;

public static class IAPMonetisationFactory
{
    public static IIAPMonetisation Create(GameManager gameManager) => new IAPMonetisationUnity(Services.Purchases);
}

/*
 * Checks the dummy store, which answers purchases, prices, ownership and restores with fixed
 * results, and the installer that binds it. The store tests create it directly and need no
 * container. The installer test uses a TestContainer, where installing comes before Start and
 * resolving.
 */
using Orvane.Plugins.Signals;
using Services.ServiceImplementation.IAPServices;
using Services.ServiceImplementation.IAPServices.Signals;

namespace Services.Tests.ServiceImplementation.IAPServices;

public class DummyIapServicesTests
{
    [Fact]
    public void A_purchase_of_any_product_completes_before_the_call_returns()
    {
        var store = new DummyIapServices();
        var outcome = new List<string>();

        // The callback and the caller write to the same list, so its order shows that success is
        // reported inside the call.
        store.BuyProductID("not.in.the.catalogue", id => outcome.Add("done " + id), error => outcome.Add("failed " + error));
        outcome.Add("returned");

        Assert.Equal(["done not.in.the.catalogue", "returned"], outcome);
    }

    [Fact]
    public void Prices_owning_restore_and_product_data_are_fixed_answers()
    {
        var store = new DummyIapServices();
        var restored = false;

        store.RestorePurchases(() => restored = true);
        var data = store.GetProductData("pack");

        Assert.True(restored);
        // The caller's fallback price of $0.99 is ignored, and so is the product id.
        Assert.Equal("$2.99", store.GetPriceById("pack", "$0.99"));
        Assert.Equal("$2.99", store.GetPriceById("", ""));
        Assert.True(store.IsProductOwned("anything"));
        Assert.Equal((null, 0m, null), (data.Id, data.Price, data.CurrencyCode));
        // Each call builds a new object, so changing one result does not alter the next.
        Assert.NotSame(data, store.GetProductData("pack"));
    }

    [Fact]
    public void The_installer_binds_one_eager_store_and_declares_the_purchase_signals()
    {
        using var test = new TestContainer();
        test.Container.Install<IapInstaller>();
        test.Container.Start();

        Assert.IsType<DummyIapServices>(test.Container.Resolve<IIapServices>());
        Assert.Same(test.Container.Resolve<IIapServices>(), test.Container.Resolve<IIapServices>());
        var restored = test.Record<OnRestorePurchaseCompleteSignal>();
        test.SignalBus.Fire(new OnRestorePurchaseCompleteSignal("pack"));
        // These three signals have no subscriber and no assertion; the test only requires that
        // firing them does not throw.
        test.SignalBus.Fire(new OnStartDoingIAPSignal());
        test.SignalBus.Fire(new OnIAPPurchaseSuccessSignal { ProductId = "pack" });
        test.SignalBus.Fire(new OnIAPPurchaseFailedSignal("pack", "cancelled"));
        Assert.Equal("pack", Assert.Single(restored).ProductID);
    }
}

/*
 * Walks a newcomer through a fixed list of steps, each with a spotlight and an action for its
 * press. Opening the shop moves on by itself, while the camera and card steps wait for the reveal
 * to call ShowNextStep. For a first camera of 3 cards the steps are 0 shop, 1 camera, 2 to 4 cards
 * and 5 album.
 */
namespace ZelkoraCardCollectionEvent;

/// <summary>Leads a newcomer through the shop, the first camera and each of its cards to the first album.</summary>
sealed class CardCollectionEventTutorial : Node
{
    const string SeenKey = "CardCollectionEventTutorialSeenBefore";

    readonly Spotlight spotlight = new();
    readonly List<(Node? Target, string? Key, Action Press)> steps;
    int currentStep;

    public CardCollectionEventTutorial(Button shop, Button firstCamera, Node firstAlbum)
    {
        var (config, reveal) = (CardCollectionEventManager.Config, UnlockCardPopup.Instance);
        (Align, Visible) = (Align.Fill, false);
        Add(spotlight);
        steps =
        [
            (shop, "card_collection_event_tutorial_shop", OpenShop),
            (firstCamera, "card_collection_event_tutorial_camera", firstCamera.Click),
        ];
        // A card's step has no target or text, and its press plays the current card's exit.
        for (var i = 0; i < config.CameraBundles![0].CardCount; i++)
            steps.Add((null, null, reveal.OnClaimButtonClick));

        steps.Add((firstAlbum, "card_collection_event_tutorial_album", OpenAlbum));

        void OpenAlbum() => CardCollectionEventManager.Instance.ShowAlbum(config.Albums![0]);

        void OpenShop()
        {
            shop.Click();
            ShowNextStep();
        }
    }

    public bool IsTutorialRunning => Visible;

    public void ShowNextStep()
    {
        if (IsTutorialRunning)
            ShowStep(currentStep + 1);
    }

    protected override void OnStart()
    {
        // A newcomer who cannot afford the first camera leaves no mark, so the tutorial can still
        // start on a later visit.
        if (App.Prefs.HasKey(SeenKey) || !CardCollectionEventManager.IsNewcomer || !CardCollectionEventManager.HasEnoughNegative)
            return;

        ShowStep(0);
        App.Prefs.SetString(SeenKey, "true");
    }

    void ShowStep(int step)
    {
        // A step past the last one hides the tutorial, and ShowNextStep then does nothing.
        Visible = step < steps.Count;
        if (!Visible)
            return;

        currentStep = step;
        spotlight.Show(steps[step].Target, steps[step].Key, OnButtonClick);
    }

    void OnButtonClick()
    {
        // Hidden before the press, because a press may show the next step at once and its
        // spotlight must stay.
        spotlight.Visible = false;
        steps[currentStep].Press();
    }
}

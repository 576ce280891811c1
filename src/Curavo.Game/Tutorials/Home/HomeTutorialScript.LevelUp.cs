namespace Curavo.Game.Tutorials.Home;

// A doctor's level-up panel under a tutorial: its Continue button moves the tutorial on and the tutorial, not the
// panel, takes the player back to the hub.
public abstract partial class HomeTutorialScript
{
    /// <summary>The panel's own Continue handling stands aside, and the handler hears the click instead.</summary>
    protected static void ListenToLevelUpContinue(Action<GenericButton> handler)
    {
        var screen = Doctors;
        screen.SetBackDoctorAfterLevelUp = false;
        screen.LevelUpPanel.Continue.OnClick += handler;
    }

    /// <summary>Closes the panel at once, puts the doctor away and opens the hub, whose own input stays off.</summary>
    protected void LeaveDoctorForHub()
    {
        var screen = Doctors;
        screen.SetBackDoctorAfterLevelUp = true;
        screen.LevelUpPanelContinued(0);
        screen.RemoveCurrentDoctor();
        Options.CurrentDoctor = null;
        Home.OnNavigationChanged += HubShown;
        Home.NavigationChanged(screen, ScreenName.Main, 0);
    }

    private void HubShown()
    {
        Home.OnNavigationChanged -= HubShown;
        Driver?.BlockInput(true);
    }
}

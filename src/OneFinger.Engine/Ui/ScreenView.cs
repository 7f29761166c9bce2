namespace OneFinger.Engine.Ui;

/// <summary>A screen of which a scene holds one. It fades in when shown.</summary>
public abstract class ScreenView<T> : SingletonComponent<T> where T : ScreenView<T>
{
    private const float FadeTime = 0.2f;

    public bool IsShown => Owner.IsActive;

    public virtual void Show()
    {
        if (Owner.IsShown) return;
        var group = Owner.Find<WidgetGroup>() ?? Owner.Add(new WidgetGroup());
        group.Alpha = 0;
        group.FadeTo(1, FadeTime).InRealTime();
        Owner.Show();
    }

    public void Hide() => Owner.Hide();
}

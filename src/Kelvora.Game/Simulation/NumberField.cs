namespace Kelvora.Game.Simulation;

/// <summary>A field for a <see cref="NumberSetting"/>. After an edit it shows what is stored, so a refused value is put back.</summary>
public sealed class NumberField : Node
{
    private readonly NumberSetting _setting;
    private readonly InputField _field;

    public NumberField(string name, NumberSetting setting, float width = 110)
    {
        _setting = setting;
        _field = Add(new InputField(setting.Text(), Change, width) { Name = name });
    }

    /// <summary>Shows the stored value again.</summary>
    public void Refresh() => _field.Text = _setting.Text();

    private void Change(string text)
    {
        _setting.Change(text);
        Refresh();
    }
}

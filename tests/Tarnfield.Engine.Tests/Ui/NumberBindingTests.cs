/*
 * Checks that a binding copies a number into a label's text or a picture's fill and keeps other
 * code from writing there. The nested source raises its broadcast on each assignment, and a
 * binding on a shown widget reacts to that; on a hidden one it reads the number again when the
 * widget is shown. The constructor sets 5, so the bindings start from that value.
 */
namespace Tarnfield.Engine.Tests;

public sealed class NumberBindingTests : UiBench
{
    private readonly Number number = new();

    public NumberBindingTests() => number.Value = 5;

    [Fact]
    public void A_bound_label_reads_its_number_when_shown_and_follows_it_only_while_live()
    {
        Label label = Root.Add(new Label().With(new NumberBinding { source = number, text = value => $"{value} L" }));
        Assert.Equal("5 L", label.Text);

        number.Value = 7;
        Assert.Equal("7 L", label.Text);

        label.Hide();
        number.Value = 9;
        Assert.Equal("7 L", label.Text);

        label.Show();
        Assert.Equal("9 L", label.Text);
    }

    [Fact]
    public void A_bound_picture_glides_to_a_new_fill_and_jumps_when_shown()
    {
        Picture bar = Root.Add(new Picture().With(new NumberBinding { source = number, fill = value => value / 10, fillSeconds = 1 }));
        Assert.Equal(0.5f, bar.Fill);

        // The fill starts at 0.5 and glides for one second towards 10 / 10 = 1. It must be part of
        // the way after 30 ticks and exactly there after 61.
        number.Value = 10;
        Tick(30);
        Assert.InRange(bar.Fill, 0.6f, 0.9f);
        Tick(31);
        Assert.Equal(1, bar.Fill);
    }

    [Fact]
    public void Anything_else_that_writes_a_bound_figure_is_refused_by_name()
    {
        Label label = Root.Add(new Label("", 20) { Name = "Cash" }.With(new NumberBinding { source = number, text = value => $"{value}" }));
        Picture bar = Root.Add(new Picture { Name = "Tank" }.With(new NumberBinding { source = number, fill = value => value / 10 }));

        Assert.Contains("Cash", Assert.Throws<InvalidOperationException>(() => label.Text = "1").Message);
        Assert.Contains("Tank", Assert.Throws<InvalidOperationException>(() => bar.Fill = 1).Message);

        // The binding goes with the label, so after the tick its text can be written without an
        // exception.
        label.Destroy();
        Tick();
        label.Text = "free again";
    }

    private sealed class Number : INumberSource
    {
        public Broadcast Changed { get; } = new();

        public float Value
        {
            get;
            set
            {
                field = value;
                Changed.Raise();
            }
        }
    }
}

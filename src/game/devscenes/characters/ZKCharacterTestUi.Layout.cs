public sealed partial class ZKCharacterTestUi
{
    public ZKCharacterTestUi()
    {
        // Keeps the order of the booths, so that one index finds both booth and title in AddModel.
        // It has to be done here, because a field initialiser cannot read another instance field.
        _rolesTitle = Array.ConvertAll(_booths, booth => booth.RoleTitle);
        var page = Page(ScreenLayer.Scene,
            Backdrop(),
            Column(
                TopBar(EdgedIcon(Icons.Bats, 64), Caption(GameText(CharacterTestText.Title), 36).Left().Grow()),
                Column(28,
                        Stack(Line(GameText(CharacterTestText.Purpose))).OnCard(),
                        Row(Gap, _booths.Select(booth => booth.Grow()))
                            .Holding(Image(new Lettering("VS")).Wide(130).At(Anchor.Centre, y: 250).Tilted(6)),
                        Row(Gap,
                            QuietButton(EdgedIcon(Icons.Reset, 52), Caption(GameText(CharacterTestText.Swap), 32))
                                .Grow().Named("swap").OnTap(onChangeRoles),
                            MainButton(EdgedIcon(Icons.Play, 52), Caption(GameText(CharacterTestText.Start), 32))
                                .Grow().Named("start").OnTap(onStart)))
                    .Packed(Align.Centre).Pad(Margin, 0).Grow()));
        // Each booth's camera is added by hand, as the page holds just the booth's widgets;
        // outside the tree it would not join the scene.
        AttachTo(new Node().With([page, .. _booths.Select(booth => booth.CameraNode)]));
    }
}

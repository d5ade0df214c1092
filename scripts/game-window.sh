# Sourced by the window checks: how the game's window looks at each stage of a start, and how to click it.
# Each reads the window whose id is in $window.

# panel_at GRAVITY SIZE: prints 1 when most of that part of the window has the panels' colour, else 0.
panel_at() {
  import -silent -window "$window" ppm:- |
    convert ppm:- -gravity "$1" -crop "$2+0+0" -fuzz 7% -fill black +opaque '#1A1F36' -threshold 0 -format '%[fx:mean>0.5]' info:
}

# The foot of the title is as dark as the tab bar, but only the field is bright just above it.
bright_above_tabs() {
  import -silent -window "$window" ppm:- |
    convert ppm:- -gravity south -crop 100x25%+0+0 +repage -gravity north -crop 100x50%+0+0 -format '%[fx:mean.g>0.4]' info:
}
shows_field() { [[ $(panel_at south 100x8%) == 1 && $(panel_at center 70x20%) == 0 && $(bright_above_tabs) == 1 ]]; }
shows_panel() { [[ $(panel_at center 70x20%) == 1 ]]; }

# Whatever a tab holds, its margin is bare.
shows_page() { [[ $(panel_at west 2x40%) == 1 ]]; }

# The look choice is known by its golden button, which spans the window a little below the middle.
shows_look_choice() {
  [[ $(import -silent -window "$window" ppm:- |
    convert ppm:- -gravity south -crop 80x28%+0+0 +repage -gravity north -crop 100x5%+0+0 -format '%[fx:mean.r>0.8&&mean.b<0.5]' info:) == 1 ]]
}

# The attendance sheet is as wide as the look choice, with a bare margin, but has no golden button.
shows_attendance() {
  ! shows_look_choice && [[ $(import -silent -window "$window" ppm:- |
    convert ppm:- -gravity west -crop 7x30%+0+0 +repage -gravity east -crop 30x100%+0+0 -fuzz 3% -fill black +opaque '#1A1F36' -threshold 0 -format '%[fx:mean>0.9]' info:) == 1 ]]
}

# A key does nothing until the tables are loaded, so it is pressed until the main scene is there.
starts_on_a_key() { shows_look_choice || { xdotool key Return && false; }; }

# click X Y: in hundredths of the window.
click() { click_in "$window" "$@"; }

# click_tab N: the Nth of the six bottom tabs, from 0.
click_tab() { click $((100 * (2 * $1 + 1) / 12)) 96; }

# The door may still be opening over the button, so it is clicked until the sheet is there.
starts_the_run() { shows_attendance || { shows_look_choice && click 50 73 && false; }; }

# A new player's tutorial follows the look choice, in place of the attendance sheet.
starts_the_tutorial() { ! shows_look_choice || { click 50 73 && false; }; }

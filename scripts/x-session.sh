# Sourced by the window checks: a virtual display with a window manager, and ways to wait on and click windows.
# The caller sets $work, a folder that is removed afterwards, and may set $errors, a file shown on failure.

fail() {
  echo "${check_name:-Check} failed: $1" >&2
  cat "${errors:-/dev/null}" >&2 2>/dev/null || true
  exit 1
}

# expect WHAT COMMAND...: polls, so that a loaded machine only makes the check slower.
expect() {
  local deadline=$((SECONDS + 90))
  until "${@:2}"; do
    ((SECONDS < deadline)) || fail "$1"
    sleep 0.2
  done
  echo "ok: $1"
}

has_window_manager() { xdotool get_num_desktops &>/dev/null; }

# Openbox gives windows the keyboard and a close button.
start_display() {
  Xvfb -displayfd 3 -screen 0 "${1:-1280x1024}x24" -nolisten tcp -noreset 3>"$work/display" 2>/dev/null &
  expect "the display starts" test -s "$work/display"
  export DISPLAY=":$(<"$work/display")" SDL_VIDEO_DRIVER=x11
  XDG_CONFIG_HOME=$work XDG_CACHE_HOME=$work openbox --sm-disable &>/dev/null &
  expect "the window manager starts" has_window_manager
}

# click_in WINDOW X Y: in hundredths of the window.
click_in() {
  local WIDTH HEIGHT X Y SCREEN WINDOW
  eval "$(xdotool getwindowgeometry --shell "$1")"
  xdotool mousemove --window "$1" $((WIDTH * $2 / 100)) $((HEIGHT * $3 / 100)) click 1
}

# Sourced by the other scripts: what Emberlane needs from a Debian or Ubuntu system, and how to get it.

# The Korean font, the colour emoji font, and OpenGL with a software renderer to fall back on.
drawing_packages=(fonts-nanum fonts-noto-color-emoji fontconfig libfontconfig1 libgl1 libegl1 libglx-mesa0 libegl-mesa0 libgl1-mesa-dri)

# The X libraries that SDL loads to open a window.
window_packages=(libx11-6 libxext6 libxcursor1 libxi6 libxfixes3 libxrandr2 libxss1 libxtst6)

# A virtual display with a window manager, and a way to press its keys, for what is measured or checked in a real window.
virtual_display_packages=(xvfb openbox xdotool)

# Installs those of the named packages that are missing. Other systems are left alone.
install_missing() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0

  local package missing=() as_root=()
  for package in "$@"; do
    [[ $(dpkg-query --show --showformat='${Status}\n' "$package" 2>/dev/null) == *"ok installed"* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  echo "Installing missing system packages: ${missing[*]}" >&2
  ((EUID == 0)) || as_root=(sudo)
  local apt=("${as_root[@]}" env DEBIAN_FRONTEND=noninteractive apt-get -qq -o DPkg::Lock::Timeout=120)
  # One unreachable source fails the update, yet the others may well hold the packages.
  "${apt[@]}" update >&2 || true
  "${apt[@]}" install --yes --no-install-recommends "${missing[@]}" >&2 && return
  echo "Could not install them. As root, run: apt-get install ${missing[*]}" >&2
  return 1
}

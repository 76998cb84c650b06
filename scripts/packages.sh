# Sourced by play.sh, test.sh and other-systems.sh.

GAME_PACKAGES=(libgl1 libgl1-mesa-dri libglx-mesa0 libx11-6 libxcursor1 libxi6 libxinerama1 libxrandr2 fontconfig
  fonts-nanum fonts-wqy-microhei)
TEST_PACKAGES=(xvfb xdotool strace)
# For scripts/other-systems.sh, which plays the Windows build.
WINDOWS_PACKAGES=(wine wine64)

# Installs those of the named Debian packages that are missing. On another Linux it can only name them.
ensure_packages() {
  [ "$(uname)" = Linux ] || return 0
  if ! command -v dpkg-query >/dev/null || ! command -v apt-get >/dev/null; then
    echo "Duskmere needs your system's counterparts of these Debian packages: $*"
    return 0
  fi

  local package missing=() sudo=()
  for package in "$@"; do
    dpkg-query -W -f '${Status}\n' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  [ ${#missing[@]} -gt 0 ] || return 0

  echo "Installing the missing system packages: ${missing[*]}"
  [ "$(id -u)" = 0 ] || sudo=(sudo)
  "${sudo[@]}" apt-get update -qq
  "${sudo[@]}" env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq --no-install-recommends "${missing[@]}"
}

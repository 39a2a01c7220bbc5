# Shared by ./varen and ./test: what they need from the system. Messages go to standard error.

# Stops unless the .NET SDK is at hand.
require_dotnet() {
  if ! command -v dotnet >/dev/null; then
    echo "$(basename "$0"): the .NET 10 SDK is needed, and dotnet is not on the PATH" >&2
    exit 1
  fi
  export DOTNET_NOLOGO=1 DOTNET_CLI_UI_LANGUAGE=en
}

# Installs those of the named Debian packages that are missing, where that takes no password. Elsewhere it
# names them and carries on: whatever needs one will say so itself.
install_packages() {
  command -v dpkg-query >/dev/null && command -v apt-get >/dev/null || return 0
  local package missing=() apt=(env DEBIAN_FRONTEND=noninteractive apt-get -qq)
  for package; do
    [[ $(dpkg-query -W -f '${db:Status-Status}\n' "$package" 2>/dev/null) == installed* ]] || missing+=("$package")
  done
  ((${#missing[@]})) || return 0

  ((EUID == 0)) || apt=(sudo -n "${apt[@]}")
  if "${apt[@]}" --version &>/dev/null; then
    echo "installing ${missing[*]}" >&2
    "${apt[@]}" update &>/dev/null </dev/null || true
    # apt chatters on standard error even when all goes well, so its words are shown only when it fails.
    local output
    output=$("${apt[@]}" install -y --no-install-recommends "${missing[@]}" 2>&1 </dev/null) && return 0
    echo "$output" >&2
  fi
  echo "some packages are missing; install them with: sudo apt-get install ${missing[*]}" >&2
}

# What a window and its videos need.
install_player_packages() {
  install_packages libx11-6 libgl1 libglx-mesa0 libgl1-mesa-dri ffmpeg
}

# Runs a command on a screen of its own, or on the real one where there are no virtual screens.
on_virtual_screen() {
  if command -v xvfb-run >/dev/null; then
    xvfb-run --auto-servernum --server-args='-screen 0 1920x1080x24 -noreset' "$@"
  else
    "$@"
  fi
}

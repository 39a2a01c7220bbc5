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

# This machine's runtime identifier, such as linux-x64, for which code is precompiled.
runtime_identifier() {
  local os arch
  case $(uname -s) in Darwin) os=osx ;; *) os=linux ;; esac
  case $(uname -m) in x86_64 | amd64) arch=x64 ;; aarch64 | arm64) arch=arm64 ;; *) arch=$(uname -m) ;; esac
  echo "$os-$arch"
}

# The precompiler's options for this machine's processor. By default it compiles for older 64-bit x86 processors,
# and a method that would use wider vectors here, such as the checksums', is compiled again on its first call.
precompiler_options() {
  local flag flags
  [[ $(uname -m) == x86_64 && -r /proc/cpuinfo ]] || return 0
  flags=" $(grep -m1 '^flags' /proc/cpuinfo | cut -d: -f2) "
  for flag in avx avx2 bmi1 bmi2 fma abm movbe f16c xsave; do
    [[ $flags == *" $flag "* ]] || return 0
  done
  echo "-p:PrecompileInstructionSet=x86-64-v3"
}

# Publishes a Release build into artifacts/publish/PROJECT/release_RID, our own assemblies precompiled for this machine
# (ReadyToRun), so that a process starts without compiling most of their methods first. Where this machine's runtime
# has no precompiler, the same folder gets plain code; so it does with VAREN_PRECOMPILE=0.
publish() {
  local rid output common
  rid=$(runtime_identifier)
  common=(--configuration Release --runtime "$rid" --self-contained false --verbosity quiet --nologo)
  # Afresh, so that nothing of a build of another kind is left beside it.
  rm -rf "$(dirname "${BASH_SOURCE[0]}")/../artifacts/publish/$(basename "$1"/*.csproj .csproj)/release_$rid"
  if [[ ${VAREN_PRECOMPILE:-1} != 0 ]]; then
    output=$(dotnet publish "$@" "${common[@]}" -p:PublishReadyToRun=true $(precompiler_options) 2>&1 </dev/null 9>&-) &&
      return 0
    # The precompiler is a package for each runtime identifier: the SDK knows of none for this one, or no package
    # source has it. Any other failure is the build's own.
    if ! grep -Eq "NETSDK109[45]|NU110[123].*Crossgen2" <<<"$output"; then
      echo "$output" >&2
      return 1
    fi
    echo "precompiling is off: there is no precompiler for $rid" >&2
  fi
  output=$(dotnet publish "$@" "${common[@]}" -p:PublishReadyToRun=false 2>&1 </dev/null 9>&-) && return 0
  echo "$output" >&2
  return 1
}
